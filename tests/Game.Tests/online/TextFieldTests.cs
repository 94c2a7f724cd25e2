/*
 * Checks how text fields take typing from the game, pass it among themselves and show it. Each
 * test starts a fresh game, opens a panel with fields, sends characters and keys, and steps the
 * game before reading values, since input is handled in a step.
 */
namespace Hashyard.Game.Tests;

public sealed class TextFieldTests : IDisposable
{
    readonly HeadlessGame game = new HeadlessGame().StartIn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATypedCodeTakesTheKeysFromTheWorldAndKeepsItsMarkup()
    {
        var gift = Scene.FindAll<GiftCode>().Single();
        gift.Button_OpenCode();
        game.Step();
        var input = Input.Current;
        input.Type("<b>wd");
        // The backspace takes away the d, and the W key adds no letter of its own, because letters
        // come only through Type.
        input.PressKey(Key.W);
        input.PressKey(Key.Backspace);
        game.Step();

        Assert.Equal("<b>w", gift.inputField!.Value);
        // Four characters shown means that the tag is drawn as plain text.
        Assert.Equal(4, gift.inputField.label.CharacterCount);
        Assert.False(input.IsHeld(Key.W));

        gift.Button_Close();
        input.ReleaseKey(Key.W);
        input.PressKey(Key.W);
        game.Step();
        Assert.True(input.IsHeld(Key.W));
    }

    [Fact]
    public void TabAndAClickChooseTheFieldThatTypesAndASecretShowsOnlyDots()
    {
        var app = Scene.FindAll<CloudSaveApp>().Single();
        app.StartSignInTessaryAsync();
        game.Step();
        Input.Current.Type("ada");
        game.Tap(Key.Tab);
        Input.Current.Type("<b>x");
        game.Step();

        Assert.Equal(("ada", "<b>x"), (app.accountName.Value, app.accountSecret.Value));
        Assert.Equal("\u2022\u2022\u2022\u2022", app.accountSecret.label.Text);
        Assert.True(app.accountSecret.caret!.ActiveSelf && !app.accountName.caret!.ActiveSelf);

        game.Click(app.accountName.Owner.Require<Button>());
        Input.Current.Type("!");
        game.Tap(Key.Tab);
        // Tab has moved on to the secret, so this removes its x and leaves the name alone.
        game.Tap(Key.Backspace);
        // Round again to the first.
        game.Tap(Key.Tab);
        game.Step();
        Assert.Equal(("ada!", "<b>"), (app.accountName.Value, app.accountSecret.Value));
        Assert.True(app.accountSecret.caret.ActiveSelf is false && app.accountName.caret.ActiveSelf);
    }
}
