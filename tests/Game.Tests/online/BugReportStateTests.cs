/*
 * Checks the location state that a bug report describes, once from a staffed warehouse and once
 * from home. Each test starts its own HeadlessGame, and Report submits the form and reads
 * report.txt out of the resulting zip.
 */
using System.IO.Compression;

namespace Hashyard.Game.Tests;

public sealed class BugReportStateTests : IDisposable
{
    /// <summary>
    /// Each test must assign this before it ends, since Dispose uses it without a null check.
    /// </summary>
    HeadlessGame game = null!;

    public void Dispose() => game.Dispose();

    string Report()
    {
        var app = Scene.FindAll<BugReportManager>().Single();
        app.Submit();
        // The archive's path is taken from the text of the success form, so Submit has to be
        // finished when it returns.
        using var zip = ZipFile.OpenRead(app.successPath.Text);
        return new StreamReader(zip.GetEntry("report.txt")!.Open()).ReadToEnd();
    }

    [Fact]
    public void AReportFromTheWarehouseTellsWhatLiesWhereAndWhatTheRecordsHold()
    {
        // Served meals and no cook: the player should long have hired one.
        game = new HeadlessGame().StartStaffedWarehouse(cooks: 0);

        string report = Report();

        string[] lines =
        [
            "[Location State]", "Transport State: HOME", "Storage Area Boxes: 0 counted, 0 there", "Carried Items: 0", "Fridges: 1",
            "Fridge 0: 4 counted, 4 there; burgers 2, vegetables 1, pizzas 1", "Food In Save: 4", "Toilet Paper In Save: 1",
            "Workers: 2 table, 1 shelf, 0 kitchen, 0 security", "Cooking Quest Successful: False",
        ];
        Assert.All(lines, line => Assert.Contains(line + Environment.NewLine, report));
        // The warehouse has one fridge, at index 0, so index 1 is out of range and must give "NA"
        // instead of throwing.
        Assert.Equal(["NA", "NA"], new[] { BugReportDataCollector_L2S.GetFridgeFoodCounter(1), BugReportDataCollector_L2S.GetCharacterChildState(0) });
    }

    [Fact]
    public void AtHomeThereIsNoWarehouseToTellOf()
    {
        game = new HeadlessGame().StartIn();

        Assert.Contains("Storage Area Boxes: NA counted, NA there", Report());
    }
}
