/*
 * Pictures the cloud app in states that opening it doesn't reach: a refused sign-in and the popup
 * about an existing link. InTheCloudApp reuses the shot that opens the app and adds its own steps
 * and a last run.
 */
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] account =
    [
        InTheCloudApp("phone-cloud-sign-in", game =>
        {
            game.Click("CloudAccount");
            // A name, then Tab to the secret, and a refusal to show how a wrong secret reads.
            Input.Current.Type("Ada Lovelace");
            game.Tap(Key.Tab);
            Input.Current.Type("not-her-secret");
            game.Click("AccountSignIn");
            Input.Current.Type("abc");
        }),
        InTheCloudApp("phone-cloud-existing-link", _ =>
        {
            var app = Scene.FindAll<CloudSaveApp>().Single();
            app.ShowExistingLinkPopup(() => { }, app.ClosePopupExistingLink);
        }),
    ];

    static Shot InTheCloudApp(string name, Action<HeadlessGame> then)
    {
        var open = OnThePhone(name, "Term/Phone/Cloud");
        return open with
        {
            Arrange = game =>
            {
                // The app has to be open first, since the added steps click and search in it.
                open.Arrange(game);
                then(game);
                game.Run(1);
            },
        };
    }
}
