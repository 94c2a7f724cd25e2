/*
 * Builds the hidden ticket popup, with its ticket counter and two ways to pay, and hands its
 * labels and buttons to a TicketSpendManager.
 */
namespace Hashyard.Content;

static class TicketPanel
{
    /// <summary>
    /// The manager sits on the outer node, not on the popup, so hiding the popup leaves the
    /// manager's own node shown.
    /// </summary>
    public static SceneObject Build() => Node("Tickets")
        .Child(Ui.Popup("TicketPanel", Ui.Dialog(Tone.Pink, "Term/Tickets/Title",
                    Ui.Counter(out var tickets, Icons.Ticket).Width(140),
                    Ui.Row(
                        Price(Tone.Purple, "PayOffers", out var offerPrice).Bind(out Button offer),
                        Price(Tone.Blue, "PayTickets", out var ticketPrice).Bind(out Button ticket)))
                .Child(Ui.CloseButton().Bind(out Button close)).PopsIn())
            .Hidden().As(out var panel))
        .Add(new TicketSpendManager
        {
            ticketPanel = panel,
            adButton = offer,
            ticketButton = ticket,
            closeButton = close,
            adButtonText = offerPrice,
            ticketButtonText = ticketPrice,
            ticketsText = tickets,
        });

    /// <summary>
    /// The label starts empty and goes back to Build, which passes it to the manager.
    /// </summary>
    static SceneObject Price(Tone tone, string name, out Label price) =>
        Ui.Button(tone, Ui.Text(out price, "", Styles.Strong.Sized(24).On(tone))).Named(name).Size(170, 58);
}
