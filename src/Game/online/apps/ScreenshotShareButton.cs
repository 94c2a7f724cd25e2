namespace Hashyard.Game;

/// <summary>
/// Takes a picture of the whole window and keeps it as "screenshots/screenshot.png" in the data folder, which the player
/// is shown, to share with whatever they like. A new one replaces the last.
/// </summary>
public sealed class ScreenshotShareButton : Component
{
    public required Button button;
    public Label? infoText;

    bool _appProcessing;

    public static string ScreenshotPath => Path.Combine(BugReportManager.DataFolder, "screenshots", "screenshot.png");

    public async Task Share()
    {
        Show("Term/Camera/Taking");
        if (_appProcessing)
            return;
        _appProcessing = true;
        try
        {
            // The phone is part of the picture, as on a phone.
            byte[] picture = await Stage.Current.Get<IDesktop>().CaptureScreenAsync();
            Stage.Current.Get<ConfinedFolder>().Write(ScreenshotPath, picture);
            UtilsClass.HapticSuccess();
            Show("Term/Camera/Shared", ScreenshotPath);
        }
        catch (Exception e)
        {
            ZK_Logger.LogWarning("The screenshot failed: " + e.Message);
            UtilsClass.HapticError();
            Show("Term/Camera/Failed");
        }
        finally
        {
            _appProcessing = false;
        }
    }

    protected override void OnCreated()
    {
        button.OnPress(() => Share().Forget());
        Show("Term/Camera/Ready");
    }

    void Show(string term, string? path = null)
    {
        infoText?.Text = path is null ? Terms.Get(term) : Terms.Get(term) + "\n" + path;
    }
}
