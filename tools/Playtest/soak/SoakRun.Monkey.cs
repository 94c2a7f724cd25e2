using Hashyard.Game;

namespace Hashyard.Playtest;

// What the player does: one action at a time, each picked by chance.
sealed partial class SoakRun
{
    /// <summary>The first four are shorter than a long absence.</summary>
    static readonly TimeSpan[] LookAways =
        [TimeSpan.Zero, TimeSpan.FromSeconds(3), TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(4), TimeSpan.FromMinutes(6), TimeSpan.FromHours(2)];

    static readonly TimeSpan[] DateChanges =
    [
        TimeSpan.FromDays(-3), TimeSpan.FromHours(-2), TimeSpan.FromMinutes(-10),
        TimeSpan.FromMinutes(10), TimeSpan.FromHours(2), TimeSpan.FromDays(1), TimeSpan.FromDays(3),
    ];

    static readonly TimeSpan[] TimesAway = [TimeSpan.Zero, TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(10), TimeSpan.FromHours(9)];

    static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Space, Key.Enter];

    /// <summary>Random clicks get through any start screen well within this.</summary>
    const float LongestOutside = 15 * 60;

    double onMapSince = -1;

    void Act()
    {
        Actions++;
        if (LeftOnMap())
            return;
        // Off the locations there is nothing to walk to, and a start screen waits for an answer.
        int roll = !SceneNames.IsLocation(Scene.Name) && dice.Next(2) == 0 ? 90 : dice.Next(sitting ? 192 : 200);
        Action action = roll switch
        {
            < 60 => () => game.Run(1 + dice.Next(60)),
            < 90 => Walk,
            < 130 => ClickAButton,
            < 145 => () => ClickAt(AnyPoint()),
            < 153 => DoubleClick,
            < 165 => () => game.Tap(Keys[dice.Next(Keys.Length)]),
            < 175 => Steer,
            < 185 => () => game.LookAway(LookAways[dice.Next(sitting ? 4 : LookAways.Length)]),
            < 192 => ChangeTheDate,
            < 198 => () => Restart(crash: false),
            _ => () => Restart(crash: true),
        };
        try
        {
            action();
        }
        // A walk that finds no way, or a button gone before its click, is the player's bad luck and no fault of the game.
        catch (TimeoutException)
        {
            game.StopWalking();
        }
    }

    /// <summary>The map is a screen of its own; a player who stays there long enough goes back in.</summary>
    bool LeftOnMap()
    {
        if (SceneNames.IsLocation(Scene.Name))
        {
            onMapSince = -1;
            return false;
        }
        if (onMapSince < 0)
            onMapSince = played;
        // The start screens may ask something too, such as whether to restore a newer cloud save; the clicks answer it.
        if (Scene.Name != SceneNames.LevelSelection && played - onMapSince > LongestOutside)
            throw new SoakFault($"the game has stayed {played - onMapSince:F0} s in \"{Scene.Name}\", out of every location");
        if (Scene.Name != SceneNames.LevelSelection || played - onMapSince < LongestOnMap)
            return false;
        try
        {
            game.EnterFromMap(SoakSaves.SceneOf(SoakSaves.Text(save)));
        }
        catch (TimeoutException) when (played - onMapSince < 5 * LongestOnMap)
        {
            game.Tap(Key.Escape);
        }
        return true;
    }

    void Walk()
    {
        if (Scene.FindTagged(Tags.Character) is not { } player)
            return;
        var goal = player.Position + new Vector3(dice.Next(-10, 11), 0, dice.Next(-10, 11));
        double until = played + 20;
        game.WalkTo(goal, stopWhen: () => played > until);
    }

    void ClickAButton()
    {
        var buttons = UiSystem.Current.ClickableButtons();
        if (buttons.Count == 0)
            return;
        ClickAt(buttons[dice.Next(buttons.Count)].Point);
        game.Run(0.5f);
    }

    void DoubleClick()
    {
        var buttons = UiSystem.Current.ClickableButtons();
        var point = buttons.Count > 0 && dice.Next(2) == 0 ? buttons[dice.Next(buttons.Count)].Point : AnyPoint();
        ClickAt(point);
        ClickAt(point);
        game.Run(0.5f);
    }

    void ClickAt(Vector2 point)
    {
        game.StopWalking();
        Input.Current.Click(point);
        game.Step();
    }

    Vector2 AnyPoint() => new(dice.NextSingle() * Screen.Size.X, dice.NextSingle() * Screen.Size.Y);

    void Steer()
    {
        if (Scene.FindTagged(Tags.Character) is null)
            return;
        float angle = dice.NextSingle() * MathF.Tau;
        var direction = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        for (int frame = 0, length = 30 + dice.Next(150); frame < length; frame++)
            game.Steer(direction);
        game.StopWalking();
    }

    void ChangeTheDate()
    {
        game.Clock.UtcNow += DateChanges[dice.Next(DateChanges.Length)];
        game.Step();
    }

    /// <summary>
    /// Quits, or ends the program as a crash would, and starts it again on the same folder. A quit keeps every miner; a crash
    /// may lose what the last half minute changed, but the game must still start.
    /// </summary>
    void Restart(bool crash)
    {
        var level = SceneNames.IsLocation(Scene.Name) ? LocationController.Instance.currentLevel : null;
        bool keepsAll = !crash && level is not null && !GlobalGateway.Instance.NotSaveAble && !GlobalGateway.Instance.tutorialOpen;
        string? scene = level?.sceneName;
        int miners = level is null ? 0 : MinersOf(level);
        var away = TimesAway[dice.Next(TimesAway.Length)];

        game.OnEveryFrame = null;
        game = game.Quit(away, crash);
        (Restarts, Crashes) = (Restarts + 1, Crashes + (crash ? 1 : 0));
        game.Start();
        Watch();
        try
        {
            game.EnterLocation();
        }
        // A start screen may ask a question first, such as whether to restore a newer cloud save; the clicks answer it.
        catch (TimeoutException)
        {
            return;
        }
        if (keepsAll && Scene.Name == scene && game.Data.FindLevel(scene!) is { } loaded && MinersOf(loaded) != miners)
            throw new SoakFault($"{miners} miners were saved on quitting, but {MinersOf(loaded)} came back");
    }

    /// <summary>A miner stolen while the program was away is no longer in the list, but in the one of stolen miners.</summary>
    static int MinersOf(BaseLevelData level) => level.minerList.Count + ((level as Basic2Level)?.robbedMinerList.Count ?? 0);
}
