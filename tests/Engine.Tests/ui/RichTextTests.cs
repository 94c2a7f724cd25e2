/*
 * Checks that RichText.Plain drops tags, whole or half typed, but keeps other text in angle
 * brackets, and that RichText.Parse gives each letter the styles open around it.
 */
namespace Hashyard.Engine.Tests;

public class RichTextTests
{
    [Theory]
    [InlineData("<sprite=1>5 <b>big</b><br><color=#ff0000>red</color>", "5 big\nred")]
    [InlineData("1 < 2 > 0, <3 and <name>", "1 < 2 > 0, <3 and <name>")]
    [InlineData("half <col", "half ")]
    [InlineData("half <color=#12", "half ")]
    [InlineData("cut <spr<color=#00000000>rest", "cut rest")]
    [InlineData("</color></b>stray<sprite=x>", "stray")]
    public void TagsAreHiddenEvenHalfTyped(string text, string plain) => Assert.Equal(plain, RichText.Plain(text));

    [Fact]
    public void TagsNestAndEnd()
    {
        var letters = new List<Letter>();
        RichText.Parse("<color=#ff0000>a<color=#00ff0000><b>b</b></color><link=\"terms\">c</link></color><sprite=15>", false,
            letters);

        // The inner colour's last two digits are its alpha, here 0. Closing it brings red back for
        // c, and the sprite after the last closing tag has no colour.
        var red = Color.Hex(0xFF0000);
        Assert.Equal(
            [
                new('a', false, red, null), new('b', true, Color.Hex(0x00FF00, 0), null), new('c', false, red, "terms"),
                new(Letter.SpriteCharacter, false, null, null, 15),
            ],
            letters);
    }
}
