/*
 * Builds the phone's community page from an icon, a text and a join button, and hands that button
 * to CommunityApp.
 */
namespace Hashyard.Content;

static class CommunityScreen
{
    public static void AddTo(Hud hud) => hud.App(out _, Tone.Indigo, Icons.Chat, "Term/Phone/Community",
            Ui.Spacer(),
            Ui.Picture(Icons.Chat, 130),
            Ui.Text("Term/Phone/Community text").Pad(16, 8),
            Ui.Button(Tone.Blue, "Term/Phone/Join").Bind(out Button join),
            Ui.Spacer())
        .Add(new CommunityApp { join = join });
}
