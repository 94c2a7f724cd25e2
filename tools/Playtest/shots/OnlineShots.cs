/*
 * Starts the game on a manual host, then swaps the Loading scene for one given object, so that a
 * single popup stands alone. Both popups go through Show first and fire their asynchronous check
 * afterwards without awaiting it; the closing Run gives that check the frames it needs.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>The popups of the consent gate and the connection check, each over an empty scene.</summary>
static class OnlineShots
{
    public static void Privacy(ManualHost host, GameSetup setup, bool withOptions)
    {
        Show(host, withOptions ? setup with { Settings = new() { Site = new("https://example.com") } } : setup,
            ConsentScreens.PrivacyGate(out var gate));
        gate.CheckUserAge().Forget();
        gate.optionsPanel.SetActive(withOptions);
        host.Run(1);
    }

    public static void NoConnection(ManualHost host, GameSetup setup)
    {
        Directory.CreateDirectory(setup.DataFolder);
        // While a file holds this name, no folder can be created under it.
        File.WriteAllText(Path.Combine(setup.DataFolder, setup.Settings.Folder), "a file in the folder's place");
        Show(host, setup, new SceneObject("Nothing"));
        InternetConnectionManager_ZK.Instance.ConnectionCheck().Forget();
        host.Run(6);
    }

    public static void Show(ManualHost host, GameSetup setup, SceneObject screen)
    {
        HashyardGame.Start(host.Stage, setup);
        host.Stage.DefineScene(SceneNames.Loading, () => screen);
        Scene.Load(SceneNames.Loading);
        host.Run(1);
    }
}
