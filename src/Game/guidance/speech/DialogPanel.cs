/*
 * Queues dialogs and plays them one at a time: QueueTutorialSpeaker adds one, TryProcessNextItem
 * opens the oldest if none is on display, and the button's clicks drive UpdateText through its
 * texts to Close. Close starts a pause that ends in TryProcessNextItem again, which keeps the
 * queue moving. The field current marks the dialog on display and, with currentTextIndex, decides
 * what the next click does.
 */
namespace Hashyard.Game;

public enum Speaker { Father, Manager }

/// <summary>What a speaker has to say, already translated, and what the camera shows meanwhile.</summary>
public sealed record TutorialSpeakerQueueItem(Speaker Speaker, params string[] Texts)
{
    public SceneObject? Focus { get; init; }
    public float OrthoSize { get; init; } = 4;
    public float StayTime { get; init; } = 2;

    public string Title =>
        Speaker == Speaker.Manager ? ScriptLocalization.Term_Tutorial.Manager : ScriptLocalization.Term_Tutorial.Father;
}

/// <summary>Shows dialogs one after another, a text for each click. The game goes on meanwhile.</summary>
public sealed class DialogPanel : Component
{
    const float PauseBetweenDialogs = 1;

    static readonly string[] Voices = [Sounds.Speaker1, Sounds.Speaker2, Sounds.Speaker3, Sounds.Speaker4];

    public required SceneObject panel;
    public required Label titleField;
    public required ZK_TextWriter textField;
    public required Button button;

    /// <summary>Invites the next click, once a text is complete.</summary>
    public required SceneObject prompt;

    public required ModelView portrait;
    public required IReadOnlyDictionary<Speaker, Animator> figures;

    readonly Queue<TutorialSpeakerQueueItem> queue = [];
    TutorialSpeakerQueueItem? current;
    int currentTextIndex;

    public bool isSpeaking => current is not null;

    /// <summary>Nothing said and nothing waiting to be.</summary>
    public bool IsQuiet => current is null && queue.Count == 0;

    public void QueueTutorialSpeaker(TutorialSpeakerQueueItem dialog)
    {
        queue.Enqueue(dialog);
        TryProcessNextItem();
    }

    protected override void OnCreated() => button.Clicked += UpdateText;

    /// <summary>
    /// Returns without effect while a dialog is open, so the delayed call from Close does not cut
    /// off one that was queued and opened during the pause.
    /// </summary>
    void TryProcessNextItem()
    {
        if (isSpeaking || !queue.TryDequeue(out var dialog))
            return;
        (current, currentTextIndex) = (dialog, 0);
        titleField.Text = dialog.Title;
        // Set before SetShown, which activates whichever model the portrait holds.
        portrait.Model = figures[dialog.Speaker].Owner;
        if (dialog.Focus is not null)
            Compass.Instance.Highlight(dialog.Focus, dialog.OrthoSize, dialog.StayTime);
        SetShown(true);
        UpdateText();
    }

    /// <summary>
    /// A click on a text still being typed only completes it; the next one starts the following
    /// text or, after the last, closes the panel.
    /// </summary>
    void UpdateText()
    {
        if (textField.IsWriting)
            textField.CompleteWriting();
        else if (currentTextIndex < current?.Texts.Length)
            Speak(figures[current.Speaker], current.Texts[currentTextIndex]);
        else
            Close();
    }

    void Speak(Animator figure, string text)
    {
        // With three parameters, texts 0 to 3 trigger Talk1, Talk2, Talk3 and Talk1 again. A
        // figure needs at least one, as a remainder by zero throws.
        figure.SetTrigger($"Talk{currentTextIndex % figure.ParameterCount + 1}");
        Audio.Play(Voices[currentTextIndex % Voices.Length]);
        currentTextIndex++;
        prompt.SetActive(false);
        textField.Write(text, onComplete: () => prompt.SetActive(true));
    }

    void Close()
    {
        current = null;
        SetShown(false);
        After(PauseBetweenDialogs, TryProcessNextItem);
    }

    void SetShown(bool shown)
    {
        panel.SetActive(shown);
        portrait.Model?.SetActive(shown);
    }
}
