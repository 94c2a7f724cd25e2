namespace Hashyard.Game;

/// <summary>The HUD's count of workers who are stuck for food, toilet paper or room for a miner. Its button shows them.</summary>
public sealed class HungerNotification_L2S : Singleton<HungerNotification_L2S>
{
    public required Label notificationText;
    public required Button button;

    readonly List<SceneObject> queuedPeople = [];

    public int peopleInQueue => queuedPeople.Count;

    public void Add(SceneObject worker)
    {
        if (!queuedPeople.Contains(worker))
            queuedPeople.Add(worker);
        Refresh();
    }

    public void Remove(SceneObject worker)
    {
        queuedPeople.Remove(worker);
        Refresh();
    }

    protected override void OnCreated()
    {
        Compass.Instance.guidanceButtons.Add(button);
        button.Clicked += () => Compass_L2S.Instance.CheckQueueCompass(queuedPeople);
    }

    void Refresh()
    {
        notificationText.Text = $"{peopleInQueue}";
        button.Owner.SetActive(peopleInQueue > 0);
    }
}
