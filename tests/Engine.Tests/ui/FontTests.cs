namespace Hashyard.Engine.Tests;

public class FontTests
{
    // Both weights come from the engine's own assembly, and cover what the three languages write.
    [Fact]
    public void BothWeightsHaveTheLettersOfEveryLanguage()
    {
        foreach (var font in (Font[])[Font.Body, Font.Heavy])
        {
            foreach (char letter in "Aa9ÄäÖöÜüßÉéÈèÊêÀàÇçŒœ€«»")
            {
                Assert.True(font.Has(letter), $"no {letter}");
                Assert.InRange(font.Advance(letter), 0.2f, 1.5f);
            }
            Assert.False(font.Has('\uE000'));
        }
        // The heavy face is the bold one, swollen, so it runs wider than the body.
        Assert.True(Font.Heavy.Advance('m') > Font.Body.Advance('m'));
    }
}
