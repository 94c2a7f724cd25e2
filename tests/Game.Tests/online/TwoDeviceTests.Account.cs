/*
 * Checks linking a web account to a cloud player, and what happens when a second computer signs in
 * to an account that belongs to someone else. PressAccount opens the cloud app and sends the form;
 * the tests then read the app's texts and popups and the files in the shared folder. Devices run
 * one after the other, so the first is disposed before the second starts. After a switch, the
 * second computer's own game must stay off the other player's copies until one of them is
 * restored.
 */
namespace Hashyard.Game.Tests;

// The web account, which takes a second computer to the first one's cloud copies.
public sealed partial class TwoDeviceTests
{
    const string Secret = "correct horse";

    /// <summary>Opens the cloud app, presses its account button and, when that shows the form, fills it in and sends it.</summary>
    static CloudSaveApp PressAccount(HeadlessGame game, string? name = null, bool create = false)
    {
        var app = App<CloudSaveApp>();
        // When the button can already be clicked the app is open, and the way through the phone is
        // skipped, so a test can call this repeatedly.
        if (!game.CanClick(app.tessaryButton))
        {
            game.Click("Phone");
            // The app may be on a later page of the home screen.
            for (game.Run(0.5f); game.FindButton("Term/Phone/Cloud") is null; game.Run(0.5f))
                game.Click("NextPage");
            game.Click("Term/Phone/Cloud");
            game.Run(1);
        }
        game.Click(app.tessaryButton);
        // Without a name the form is only opened, for tests that fill it in themselves.
        if (name is not null)
        {
            Assert.True(app.signInForm.ActiveSelf);
            (app.accountName.Value, app.accountSecret.Value) = (name, Secret);
            game.Click(create ? app.createButton : app.signInButton);
            game.Run(0.5f);
        }
        return app;
    }

    [Fact]
    public void ALinkedAccountIsNamedWithLogoutAndAnUnlinkBringsLoginBack()
    {
        var game = Device("Ada");
        var app = PressAccount(game, "Ada's web", create: true);

        Assert.False(app.signInForm.ActiveSelf);
        Assert.Equal(("Term/Misc/Logout", "Ada's web"), (app.tessaryButtonText.Term, app.accountText.Text));
        Assert.Equal("", app.accountSecret.Value);
        // The file name is the account name in lower case and escaped, which is why ADA'S WEB
        // further down finds the same account.
        Assert.Contains("\"player\":\"Ada\"", File.ReadAllText(Path.Combine(shared.Path, "accounts", "ada%27s%20web.json")));

        game.Click(app.tessaryButton);
        game.Run(0.5f);
        Assert.Equal("Term/Misc/Login", app.tessaryButtonText.Term);
        Assert.False(Stage.Current.Get<IWebAccount>().IsSignedIn);
        // The account stays, free to be linked again.
        PressAccount(game, "ADA'S WEB");
        Assert.Equal("Term/Misc/Logout", app.tessaryButtonText.Term);
    }

    [Fact]
    public void AnAccountOfAnotherPlayerSwitchesThisComputerToThemUntilItIsRestored()
    {
        var first = Device("Ada", data => data.globalData.money = 4321);
        Await(first, App<CloudSaveApp>().SaveButton());
        PressAccount(first, "ada", create: true);
        first.Dispose();

        var second = Device("Bob", data => data.globalData.money = 7);
        var app = PressAccount(second, "ada");
        // The account names Ada as its player while this computer plays as Bob, so signing in
        // stops at a question instead of linking.
        Assert.True(app.popupExistingLink.ActiveSelf);
        second.Click(app.switchButton);
        second.Run(1);

        Assert.Equal("Ada", Stage.Current.Get<ICloudAccount>().PlayerId);
        Assert.False(app.popupExistingLink.ActiveSelf || app.loadingPanel.ActiveSelf);
        Assert.Equal(("Term/Misc/Logout", "ada"), (app.tessaryButtonText.Term, app.accountText.Text));
        Assert.Equal(2, app.saveGameContent.Children.Count);
        // Bob's game must not go over the copies he came for, not even by the save button.
        Await(second, app.SaveButton());
        // The save button's task still ends normally; the refusal shows only in the note and in
        // the manual copy, which keeps 4321.
        Assert.Equal("Term/Account/Restore first", app.note.Term);
        Assert.Contains("4321", System.Text.Encoding.UTF8.GetString(Load(CloudSaveManager.ManualKey)));

        Await(second, app.LoadCloudSaveAndScene(app.saveGameContent.Children[0].Require<CloudFileEntry>().restoreButton,
            CloudSaveManager.ManualKey));
        Restarted(second);
        Assert.Equal(4321, second.Data.globalData.money);
        // The restore ends the hold, since from here on this computer plays Ada's own game.
        Assert.False(CloudSaveManager.Instance.HoldsUploads);
        second.Dispose();

        // The computer stays with that player from now on.
        Device("Bob");
        // The profile setting still says Bob, but the switch made earlier wins over it.
        Assert.Equal("Ada", Stage.Current.Get<ICloudAccount>().PlayerId);
    }

    [Fact]
    public void ARestartBeforeTheRestoreStillKeepsThisGameOffTheOtherPlayersCopies()
    {
        var first = Device("Ada", data => data.globalData.money = 4321);
        Await(first, App<CloudSaveApp>().SaveButton());
        PressAccount(first, "ada", create: true);
        first.Dispose();

        var second = Device("Bob", data => data.globalData.money = 7);
        second.Click(PressAccount(second, "ada").switchButton);
        second.Run(1);
        // The same game is started again with nothing restored. It does not go through Device, so
        // it has to be listed for disposal and its cloud start awaited here.
        var restarted = second.Quit().StartIn();
        games.Add(restarted);
        Await(restarted, CloudSaveManager.Instance.CloudSaveManagerInit());
        // The autosave finishes without an error but must leave Ada's automatic copy at 4321, not
        // 7.
        Await(restarted, CloudSaveManager.Instance.SavePlayerFile(autosave: true));

        Assert.True(CloudSaveManager.Instance.HoldsUploads);
        Assert.Contains("4321", System.Text.Encoding.UTF8.GetString(Load(CloudSaveManager.AutomaticKey)));
    }

    [Fact]
    public void CancellingTheSwitchLetsTheNextLoginNameAnotherAccount()
    {
        var first = Device("Ada");
        PressAccount(first, "ada", create: true);
        first.Dispose();

        var second = Device("Bob");
        var app = PressAccount(second, "ada");
        second.Click(app.cancelButton);

        Assert.False(app.popupExistingLink.ActiveSelf);
        Assert.Equal("Bob", Stage.Current.Get<ICloudAccount>().PlayerId);
        // PressAccount asserts that the form is showing, so this also proves that cancelling
        // dropped the pending sign-in to ada.
        PressAccount(second, "bob", create: true);
        Assert.Equal(("Term/Misc/Logout", "bob"), (app.tessaryButtonText.Term, app.accountText.Text));
    }

    [Theory]
    [InlineData("wrong", "Term/Account/Wrong")]
    [InlineData("damaged", "Term/Account/Damaged")]
    public void ARefusedSignInSaysWhyAndLinksNothing(string fault, string told)
    {
        var first = Device("Ada");
        PressAccount(first, "ada", create: true);
        first.Dispose();
        string file = Path.Combine(shared.Path, "accounts", "ada.json");
        // Only the first 40 characters are kept, which leaves broken JSON. The secret sent in that
        // case is the right one, so the refusal can come only from the file.
        if (fault == "damaged")
            File.WriteAllText(file, File.ReadAllText(file)[..40]);

        var second = Device("Bob");
        var app = PressAccount(second);
        (app.accountName.Value, app.accountSecret.Value) = ("ada", fault == "wrong" ? Secret + "?" : Secret);
        second.Click(app.signInButton);
        second.Run(0.5f);

        Assert.True(app.signInForm.ActiveSelf && app.signInNote.Owner.ActiveSelf);
        Assert.Equal(told, app.signInNote.Term);
        // A refused secret is cleared from the field, while the form stays open for another try.
        Assert.Equal("", app.accountSecret.Value);
        Assert.False(app.popupExistingLink.ActiveSelf);
        Assert.Equal("Term/Misc/Login", app.tessaryButtonText.Term);
    }
}
