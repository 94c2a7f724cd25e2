/*
 * Pictures the HUD, its messages and level-ups, and the apps of the phone. Prospering gives a home
 * with money, coins and progress to fill the figures, and OnThePhone builds on it to open the
 * phone and click a path of buttons. RankedAmongOthers wraps such a shot and lays out its data
 * beforehand. A path is a list of button names, each of which must be on screen when its turn
 * comes.
 */
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] hud =
    [
        new("hud", game =>
        {
            Prospering(game);
            MessageManager.SendMessage(Terms.Get("Term/InfoMessage/MINER IS BURNING"), MessageManager.MessageColor.Yellow);
            MessageManager.SendMessage(Terms.Get("Term/InfoMessage/POWER LIMIT"), MessageManager.MessageColor.Red);
            game.Run(2);
        }),
        new("hud-bursts", game =>
        {
            Prospering(game);
            var player = PlayerController.Instance;
            // The burst runs as a routine on the player, so it plays on while the experience is
            // added and both are caught in one picture.
            player.StartRoutine(player.MoneyBurstAnimation(player.Owner.Position + new Vector3(-1, 0, 1)));
            game.Run(1);
            GlobalGateway.Instance.AddExp(8);
            game.Run(0.5f);
        }),
        new("level-up", game =>
        {
            game.StartIn();
            GlobalGateway.Instance.AddExp(15);
            game.Run(6);
        }),
        new("level-up-many-perks", game =>
        {
            BareYard.Start(game, level: 4);
            GlobalGateway.Instance.AddExp(30);
            game.Run(9);
        }),
        new("hud-full", game =>
        {
            BareYard.Start(game);
            // Switched on by hand, so that the picture holds this bar too, whatever the state of
            // the yard.
            AppManager.Instance.securityBar!.SetActive(true);
            game.Run(1);
        }),
        new("phone-full", game =>
        {
            BareYard.Start(game).Click("Phone");
            game.Run(1);
        }),
        OnThePhone("phone"),
        OnThePhone("phone-wallet", "Term/Phone/Wallet"),
        OnThePhone("phone-wallet-trade", "Term/Phone/Wallet", "Bitcoin"),
        OnThePhone("phone-wallet-exchange", "Term/Phone/Wallet", "Bitcoin", "MoonSwap", "Less"),
        OnThePhone("phone-fitness", "Term/Phone/Fitness"),
        OnThePhone("phone-statistics", "Term/Phone/Statistics"),
        OnThePhone("phone-statistics-all", "Term/Phone/Statistics", "Term/Stats/All time"),
        OnThePhone("phone-settings", "Term/Phone/Settings", "Term/Settings/Reset consent"),
        OnThePhone("phone-games", "Term/Phone/Games"),
        OnThePhone("phone-community", "Term/Phone/Community"),
        OnThePhone("phone-cloud", "Term/Phone/Cloud"),
        OnThePhone("phone-cloud-restore", "Term/Phone/Cloud", "CloudSave", "Term/Start/Restore"),
        OnThePhone("phone-rankings", "Term/Phone/Leaderboards"),
        RankedAmongOthers(OnThePhone("phone-rankings-board", "Term/Phone/Leaderboards", "Scene/Global/Global", "total_earnings", "SubmitScore")),
        OnThePhone("phone-gift-code", "Term/Phone/Gift codes", "GiftEnter"),
        OnThePhone("phone-bug-report", "Term/Phone/Bug report", "BugWrite"),
        OnThePhone("phone-camera", "Term/Phone/Camera"),
    ];

    static Shot OnThePhone(string name, params string[] buttons) => new(name, game =>
    {
        // The setup has to be replaced before Prospering starts the game with it. It gives the
        // community and the site an address.
        game.Setup = game.Setup with { Settings = new() { Community = new("https://example.com"), Site = new("https://example.com") } };
        Prospering(game).Click("Phone");
        // The app may be on a later page of the home screen.
        for (game.Run(0.5f); buttons.Length > 0 && game.FindButton(buttons[0]) is null; game.Run(0.5f))
            game.Click("NextPage");
        // The loop above has just brought the first button into view. The later ones are clicked
        // in turn without a search, and with no names the phone stays on its home screen.
        foreach (string button in buttons)
            game.Click(button);
        game.Run(1);
    });

    // Other players on the board, with the longest aliases a name may have, in the widest letters.
    static Shot RankedAmongOthers(Shot open) => open with
    {
        Arrange = game =>
        {
            (string Alias, long Score)[] others =
            [
                (new string('W', 32), 9_876_543), ("The quick brown fox jumps over!", 412_000), ("Grace", 380_500),
                ("MMMMMMMMMMMMMMMMMMMMMMMMMMMMMMMM", 150_000), ("Ada", 90_000),
            ];
            // The files are written before the shot starts the game, so the board finds them when
            // it opens. Alias length and score make up the name, which keeps the five apart: Ada
            // with 90,000 becomes 390000.json. The alias goes into the JSON as it is, so it must
            // hold no quotes or backslashes.
            foreach (var (alias, score) in others)
                game.WriteFile($"services/leaderboards/total_earnings/{alias.Length}{score}.json", $$"""{ "alias": "{{alias}}", "score": {{score}} }""");
            open.Arrange(game);
        },
    };

    static HeadlessGame Prospering(HeadlessGame game) => game.StartIn(arrange: data =>
    {
        // The level must exist in the data, as the result isn't checked for null. The figures stay
        // below their limits, such as 82 of 105 experience and 150 of 180 power, so the bars are
        // partly filled.
        var home = data.FindLevel(SceneNames.Level1)!;
        (home.level, home.exp, home.maxExp, home.prestigeLevel) = (4, 82, 105, 2);
        (home.power, home.maxPower, home.temp, home.maxTemp) = (150, 180, 32, 70);
        (data.globalData.money, data.globalData.diamonds, data.globalData.tickets) = (128_450, 275, 3);
        (data.globalData.bitcoin, data.globalData.ethereumClassic, data.globalData.playerStats.workspeedUpgradeCost) = (0.125f, 48.5f, 320);
    });
}
