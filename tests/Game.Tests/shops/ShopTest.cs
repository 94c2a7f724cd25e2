namespace Hashyard.Game.Tests;

public abstract class ShopTest : IDisposable
{
    protected HeadlessGame game = new();

    protected static LocationController Location => LocationController.Instance;
    protected static BaseLevelData Level => Location.currentLevel;
    protected static GlobalGateway Gateway => GlobalGateway.Instance;
    protected static PlayerController Shopper => PlayerController.Instance;
    protected static (float Money, int Diamonds) Purse => (Gateway.Money, Gateway.GlobalData.diamonds);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Progress(TaskId counted) =>
        Level.Tasks.Where(task => task.Definition.id == counted.Home).Max(task => task.currentProgress);

    /// <summary>Waits until a bubble over the speaker holds the text, wherever its lines break.</summary>
    protected void Hear(SceneObject speaker, params string[] anyOf) => game.RunUntil(
        () => speaker.GetAllInChildren<Label>().Exists(label => anyOf.Any(label.Text.Replace('\n', ' ').Contains)),
        withinSeconds: 12, $"{speaker} says \"{anyOf[0]}\"");

    protected static string[] Lines(string name, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => Terms.Get($"Term/Employee/{name}{number}"))];

    static SceneObject Guard => Scene.FindAll<NPC_SatornSecurity>()[0].Owner;

    static string[] Protests => Lines("SatornStealing", 1, 7);

    static bool GuardProtests() => Guard.GetAllInChildren<Label>().Exists(label => Protests.Any(label.Text.Replace('\n', ' ').Contains));

    /// <summary>With unpaid goods, going along the inside of the front wall past the door draws no word from the guard.</summary>
    protected void PassesTheDoorUnheard(Vector3 door)
    {
        game.WalkTo(door + new Vector3(-2.5f, 0, -0.6f));
        game.WalkTo(door + new Vector3(1.6f, 0, -0.6f));
        Assert.Throws<TimeoutException>(() => game.RunUntil(GuardProtests, withinSeconds: 2 * ChatBubble.Seconds));
    }

    /// <summary>With unpaid goods, walking at the door from inside draws a word from the guard, and the door stays shut.</summary>
    protected void IsStoppedAt(Vector3 door)
    {
        game.WalkTo(door - 2 * Vector3.UnitZ);
        game.WalkTo(door + Vector3.UnitZ, stopWhen: GuardProtests);
        Hear(Guard, Protests);
        Assert.False(GetsThrough(door));
    }

    /// <summary>Whether walking straight at a doorway from its -z side gets the player through.</summary>
    protected bool GetsThrough(Vector3 door)
    {
        game.WalkTo(door - 2 * Vector3.UnitZ);
        game.WalkTo(door + 2 * Vector3.UnitZ);
        return Shopper.Owner.Position.Z > door.Z;
    }
}
