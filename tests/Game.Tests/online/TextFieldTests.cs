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
        input.PressKey(Key.W);
        input.PressKey(Key.Backspace);
        game.Step();

        Assert.Equal("<b>w", gift.inputField!.Value);
        Assert.Equal(4, gift.inputField.label.CharacterCount);
        Assert.False(input.IsHeld(Key.W));

        gift.Button_Close();
        input.ReleaseKey(Key.W);
        input.PressKey(Key.W);
        game.Step();
        Assert.True(input.IsHeld(Key.W));
    }
}
