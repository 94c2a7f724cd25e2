/*
 * Checks how the window's size is chosen, from the screen's free area or from the command line.
 */
using Hashyard.Desktop;

namespace Hashyard.Desktop.Tests;

public class OptionsTests
{
    /// <summary>
    /// The expected sizes are whole steps of 16 by 9: 690 rows hold 76 steps, 1216 by 684, as 77
    /// would need 693. The least size wins even over a smaller screen.
    /// </summary>
    [Fact]
    public void WithoutASizeTheWindowFitsTheScreensFreeAreaIn16By9AndNoSmallerThanTheLeast()
    {
        ((int, int)? Free, (int, int) Window)[] cases =
        [
            (null, (1280, 720)),
            ((2560, 1400), (1280, 720)),
            ((1280, 720), (1280, 720)),
            // A bar along the bottom, or a narrow screen.
            ((1280, 690), (1216, 684)),
            ((1024, 768), (1024, 576)),
            ((960, 540), (960, 540)),
            ((960, 510), (960, 540)),
            ((800, 600), (960, 540)),
        ];
        Assert.All(cases, test => Assert.Equal(test.Window, Options.FitOnScreen(test.Free)));
    }

    [Fact]
    public void AGivenSizeIsKeptAndNoneIsLeftToTheScreen()
    {
        Assert.Equal((1600, 900), Options.Parse(["--size", "1600x900"]).Size);
        Assert.Null(Options.Parse(["--data-dir", "here"]).Size);
        Assert.Throws<StartupException>(() => Options.Parse(["--size", "700x400"]));
    }
}
