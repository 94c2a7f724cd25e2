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

    protected void IsStoppedAt(Vector3 door)
    {
        game.WalkTo(door - 2 * Vector3.UnitZ);
        game.WalkTo(door - 0.7f * Vector3.UnitZ);
        Hear(Scene.FindAll<NPC_SatornSecurity>()[0].Owner, Lines("SatornStealing", 1, 7));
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
