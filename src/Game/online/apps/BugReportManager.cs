using System.IO.Compression;
using System.Text;

namespace Hashyard.Game;

/// <summary>
/// The bug-report app. A report is a zip in the data folder's "reports" folder, with the player's words, the app
/// information, the state of a staffed location and the save, and the player is shown where it is, to send it on however they like.
/// </summary>
public sealed class BugReportManager : Component, IAppClosed
{
    public const string SectionTitle = "App Info";

    /// <summary>The state of the staffed location; every line reads "NA" elsewhere.</summary>
    public const string StateTitle = "Location State";

    public required SceneObject form, errorForm, successForm, submittingForm;
    public required TextField description;
    public required Button openButton, sendButton, closeButton;

    /// <summary>Where the report went, or why it did not.</summary>
    public required Label successPath, errorReason;

    public static string DataFolder => Path.GetDirectoryName(GameDataManager.Instance.File.FilePath)!;

    public void OpenForm()
    {
        CloseErrorSuccessForm();
        form.SetActive(!form.ActiveSelf);
    }

    public void OnClose()
    {
        form.SetActive(false);
        CloseErrorSuccessForm();
    }

    public void OpenSubmittingForm() => submittingForm.SetActive(true);

    public void OpenSuccessForm()
    {
        submittingForm.SetActive(false);
        successForm.SetActive(true);
    }

    public void OpenErrorForm()
    {
        submittingForm.SetActive(false);
        errorForm.SetActive(true);
    }

    public void CloseErrorSuccessForm()
    {
        errorForm.SetActive(false);
        successForm.SetActive(false);
        submittingForm.SetActive(false);
    }

    /// <summary>Writes the report; the form closes and the outcome panel says where it is.</summary>
    public void Submit()
    {
        OpenSubmittingForm();
        form.SetActive(false);
        try
        {
            string path = Write(description.Value);
            description.Value = "";
            successPath.Text = path;
            UtilsClass.HapticSuccess();
            OpenSuccessForm();
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            BacktraceLogger.LogInfo("Could not write a bug report: " + e.Message, e);
            errorReason.Text = e.Message;
            UtilsClass.HapticError();
            OpenErrorForm();
        }
    }

    /// <summary>The lines of the app information section.</summary>
    public static IEnumerable<string> AppInfo() =>
    [
        "App Version: " + AppVersion.Current,
        "Scene Name: " + Scene.Name,
        "Player ID: " + (Stage.Current.Get<ICloudAccount>().PlayerId ?? ""),
    ];

    protected override void OnCreated()
    {
        openButton.OnPress(OpenForm);
        sendButton.OnPress(Submit);
        closeButton.OnPress(CloseErrorSuccessForm);
    }

    static string Write(string words)
    {
        string name = $"bug-report-{Clock.UtcNow:yyyyMMdd-HHmmss}.zip";
        string path = Path.Combine(DataFolder, "reports", name);
        var report = new StringBuilder().AppendLine(words.Trim()).AppendLine().AppendLine("[" + SectionTitle + "]");
        foreach (string line in AppInfo())
            report.AppendLine(line);
        report.AppendLine().AppendLine("[" + StateTitle + "]");
        foreach (string line in BugReportDataCollector_L2S.Lines())
            report.AppendLine(line);

        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(archive, "report.txt", Encoding.UTF8.GetBytes(report.ToString()));
            AddSave(archive);
        }
        Stage.Current.Get<ConfinedFolder>().Write(path, zip.ToArray());
        return path;
    }

    // The save as the game holds it, and as the disk holds it, which need not be the same.
    static void AddSave(ZipArchive archive)
    {
        var save = GameDataManager.Instance.File;
        if (save.Cache.Has(SaveFormat.GlobalKey))
            Add(archive, "SaveFile_Encoded.json", save.Cache.ToBytes());
        try
        {
            if (Stage.Current.Get<ConfinedFolder>().Read(save.FilePath, 64 << 20) is { } onDisk)
                Add(archive, GameDataManager.saveFileName, onDisk);
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            // The report says what it can; a save that cannot be read is what it may be about.
            Add(archive, GameDataManager.saveFileName + ".error.txt", Encoding.UTF8.GetBytes(e.Message));
        }
    }

    static void Add(ZipArchive archive, string name, byte[] content)
    {
        using var entry = archive.CreateEntry(name, CompressionLevel.Optimal).Open();
        entry.Write(content);
    }
}
