namespace Hashyard.Game;

/// <summary>The HUD's toasts: one-line messages, at most three at a time, stacked from the top.</summary>
public sealed class MessageManager : Singleton<MessageManager>
{
    public enum MessageColor { Yellow, Red }

    const int MaxVisibleMessages = 3;
    const float ShiftSeconds = 0.2f, ShortestDelay = 0.1f;

    public required Template messagePanelYellowPrefab, messagePanelRedPrefab;
    public required SceneObject panelContainer;
    public float panelSpacing = 10;
    public float slideInDelay = 0.5f;

    /// <summary>For the large locations, where many miners fail at once: the longer the queue, the shorter the waits.</summary>
    public bool hurries;

    readonly Queue<(string Message, MessageColor Color)> messageQueue = [];
    readonly List<MessagePanel> visiblePanels = [];
    Routine? displaying;
    double shiftingUntil;

    /// <summary>A toast is on show or waiting for its turn.</summary>
    public bool IsBusy => messageQueue.Count > 0 || visiblePanels.Count > 0;

    /// <summary>Takes the finished text. Outside a location it is dropped.</summary>
    public static void SendMessage(string message, MessageColor color) => Existing?.DisplayMessage(message, color);

    void DisplayMessage(string message, MessageColor color)
    {
        messageQueue.Enqueue((message, color));
        if (displaying is not { IsRunning: true })
            displaying = StartRoutine(DisplayQueuedMessages());
    }

    IEnumerator<Wait> DisplayQueuedMessages()
    {
        while (messageQueue.Count > 0)
        {
            // A toast would lie over the top of a popup, or be gone before the curtain is up, so it waits for them.
            do
            {
                while (visiblePanels.Count >= MaxVisibleMessages || Time.Elapsed < shiftingUntil || UiSystem.Current.IsCovered)
                    yield return Wait.Frame;
                yield return Wait.Seconds(
                    hurries ? Math.Max(slideInDelay / MathF.Sqrt(messageQueue.Count), ShortestDelay) : slideInDelay);
            }
            while (UiSystem.Current.IsCovered);

            var (message, color) = messageQueue.Dequeue();
            var template = color == MessageColor.Yellow ? messagePanelYellowPrefab : messagePanelRedPrefab;
            var panel = LocationController.Instance.pool.Spawn(template, panelContainer).Require<MessagePanel>();
            visiblePanels.Add(panel);
            panel.Owner.LocalPosition = SlotOf(panel);
            panel.DisplayMessage(message, () => Remove(panel));
        }
    }

    Vector3 SlotOf(MessagePanel panel) =>
        new(0, -panelSpacing - visiblePanels.IndexOf(panel) * (panel.Owner.Require<Rect>().Height + panelSpacing), 0);

    void Remove(MessagePanel panel)
    {
        visiblePanels.Remove(panel);
        LocationController.Instance.pool.Despawn(panel.Owner);
        foreach (var below in visiblePanels)
            below.ShiftTo(SlotOf(below), ShiftSeconds);
        shiftingUntil = Time.Elapsed + ShiftSeconds * (hurries ? Math.Min(visiblePanels.Count, 1) : visiblePanels.Count);
    }
}
