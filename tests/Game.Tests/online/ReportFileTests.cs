/*
 * Checks the files a player can produce from the in-game phone apps: the shared screenshot and the
 * bug report archive. Both tests find the app's component in the started scene, use it as a player
 * would, and compare the file on disk with what the app's form says.
 */
using System.IO.Compression;

namespace Hashyard.Game.Tests;

public sealed class ReportFileTests : IDisposable
{
    readonly HeadlessGame game = new HeadlessGame().StartIn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFailedScreenshotLeavesTheButtonWorkingAndASuccessSaysWhere()
    {
        var camera = Scene.FindAll<ScreenshotShareButton>().Single();
        var desktop = (HeadlessDesktop)game.Setup.Desktop;

        // The desktop has no screenshot to give yet. Sharing must still complete without an
        // exception and claim no success, and the same button has to work on the next call.
        Assert.True(camera.Share().IsCompletedSuccessfully);
        Assert.DoesNotContain("Screenshot shared!", camera.infoText!.Text);
        desktop.Screenshot = [1, 2, 3];
        Assert.True(camera.Share().IsCompletedSuccessfully);

        Assert.Equal([1, 2, 3], File.ReadAllBytes(ScreenshotShareButton.ScreenshotPath));
        Assert.Equal($"Screenshot shared! It is here:\n{ScreenshotShareButton.ScreenshotPath}", camera.infoText.Text);
    }

    [Fact]
    public void AReportHoldsTheWordsTheAppInfoAndTheSave()
    {
        var app = Scene.FindAll<BugReportManager>().Single();
        app.OpenForm();
        // Saving first makes sure there is a save on disk for the archive to include.
        GameDataManager.Save();
        app.description.Value = "The fan <b>stopped</b>";
        app.Submit();

        using var zip = ZipFile.OpenRead(app.successPath.Text);
        string report = new StreamReader(zip.GetEntry("report.txt")!.Open()).ReadToEnd();
        // The tags must arrive as typed, neither stripped nor escaped.
        Assert.Contains("The fan <b>stopped</b>", report);
        Assert.Contains("Scene Name: Level1Scene", report);
        Assert.Contains("Player ID: ", report);
        Assert.NotNull(zip.GetEntry("SaveFile_Encoded.json"));
        Assert.True(app.successForm.ActiveSelf && !app.form.ActiveSelf);
    }
}
