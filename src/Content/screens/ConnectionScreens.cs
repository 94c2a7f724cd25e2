/*
 * Builds the popup for a lost connection, with one card that offers a retry and one that shows
 * reconnecting, and gives both to a manager that outlives scenes.
 */
namespace Hashyard.Content;

/// <summary>What the player sees when the services cannot be reached at the start.</summary>
public static class ConnectionScreens
{
    public static SceneObject Manager()
    {
        var offline = Ui.Dialog(Tone.Red, "Term/Connection/Title",
            Ui.Picture(Icons.Cloud, 104).Child(Ui.Picture(Icons.Warning, 48).Pin(Anchor.BottomRight, 10, 0)),
            Ui.Text("Term/Connection/Body"),
            Ui.Row(
                Ui.Button(Tone.Indigo, "Term/Connection/Close").FillWidth().Bind(out Button close),
                Ui.Button(Tone.Green, "Term/Connection/Retry").FillWidth().Bind(out Button retry)).FillWidth())
            .Width(520).PopsIn();
        var reconnecting = Ui.Card(
            Ui.Picture(Icons.Cloud, 88).Add(new TweenAnimation(Breathe) { PlaysWhenShown = true }),
            Ui.Text("Term/Connection/Reconnecting", Styles.Title)).Pad(36, 22).PopsIn();
        // Both cards lie in one stack at the same place, so the manager must show just one at a
        // time.
        var canvas = Ui.Popup("NoConnectionCanvas", Ui.Stack(offline, reconnecting)).Hidden();

        // The manager is on the parent of the hidden canvas, so its own node stays shown while the
        // popup is not.
        var manager = Node(nameof(InternetConnectionManager_ZK)).Child(canvas).Add(new InternetConnectionManager_ZK
        {
            noConnectionCanvas = canvas,
            connectionPopup = offline,
            reconnectingPopup = reconnecting,
            retryButton = retry,
            closeButton = close,
        });
        manager.OutlivesScenes = true;
        return manager;
    }

    /// <summary>
    /// Each way takes 0.6 seconds, so a full breath lasts 1.2.
    /// </summary>
    static Tween Breathe(SceneObject icon) => Tween.Scale(icon, to: 1.15f, seconds: 0.6f, Ease.InOutSine).Looping(pingPong: true);
}
