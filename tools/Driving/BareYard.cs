using Hashyard.Content;
using Hashyard.Game;
using static Hashyard.Engine.Build;

namespace Hashyard.Driving;

/// <summary>The second location's record and HUD with nothing around them, and a phone with more apps than a page holds.</summary>
public sealed class BareYard : LocationController
{
    static readonly Icon[] Pictures = [Icons.Wallet, Icons.Chart, Icons.Worker, Icons.Car, Icons.Trophy];
    static readonly Tone[] Tones = [Tone.Gold, Tone.Green, Tone.Blue, Tone.Red, Tone.Purple, Tone.Teal, Tone.Paper];

    protected override string Music => Sounds.WarehouseMusic;

    protected override Action[] Chain => [];

    /// <summary>Level n has n perks and a reward of n diamonds. The apps are named "App 1" and so on.</summary>
    public static HeadlessGame Start(HeadlessGame game, int level = 1) => game.StartIn(SceneNames.Level2, data =>
    {
        data.PutLevel(Record(level));
        game.Stage.DefineScene(SceneNames.Level2, Yard);
    });

    public static Basic2Level Record(int level) => new()
    {
        sceneName = SceneNames.Level2,
        level = level,
        maxLevel = 16,
        exp = Math.Max(0, 30 * level - 45),
        maxExp = 30 * level - 15,
        prestigeLevel = 1,
        maxPower = 20,
        maxTemp = 10,
    };

    static SceneObject Yard()
    {
        var hud = new Hud(SceneState.Level2Scene);
        for (int i = 1; i <= 24; i++)
            hud.App(out _, Tones[i % Tones.Length], Pictures[i % Pictures.Length], $"App {i}", Ui.Text($"Inside {i}"));
        foreach (var column in new[] { hud.Left, hud.Right })
            column.Child(Pictures.Append(Icons.Chest).Select(icon => Ui.IconButton(Tone.Paper, icon, Hud.ButtonSize)));
        return Node("Yard").Child(hud.Root, Player.Holder(hud.Joystick, out _), Node("Loading").Hidden().As(out var loading))
            .Add(new BareYard
            {
                preloadAssets = [.. WorkerCards.All],
                levelList = [.. Enumerable.Range(2, 15).Select(Level)],
                loadingPanel = loading,
            });
    }

    static LevelSO Level(int level) => new()
    {
        level = level,
        reward = level,
        perks = [.. Enumerable.Range(0, level).Select(perk => Perks[perk % Perks.Length])],
    };

    // Different perks, so that a picture of a long row looks like a level up.
    static readonly Perk[] Perks =
    [
        new(Icons.Car, "Vehicle dealer"), new(Icons.Cart, "Miner store"), new(Icons.Coffee, "Coffee shop"), new(Icons.Map, "Locations app"),
    ];
}
