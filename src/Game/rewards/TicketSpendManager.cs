/*
 * Holds one pending purchase at a time: OpenUI stores the callback and its price, and the two
 * buttons work that price down. Offers and tickets share the remaining count, so after one offer
 * on a price of 3, tickets pay the other 2. A null action means that nothing is for sale, and both
 * payment methods then refuse.
 */
namespace Hashyard.Game;

/// <summary>Lets the player pay for something with a number of reward offers, a press each, or as many tickets at once.</summary>
public sealed class TicketSpendManager : Singleton<TicketSpendManager>
{
    static readonly Color TooFew = new(1, 0, 0);

    public required SceneObject ticketPanel;
    public required Button adButton, ticketButton, closeButton;
    public required Label adButtonText, ticketButtonText, ticketsText;

    Action? action;
    int reqAdOrTicket;

    static GlobalGateway Gateway => GlobalGateway.Instance;

    public void OpenUI(Action action, int adCounter)
    {
        (this.action, reqAdOrTicket) = (action, adCounter);
        adButton.Interactable = ticketButton.Interactable = true;
        UpdateButtonText();
        ticketPanel.SetActive(true);
    }

    /// <summary>Takes one offer; the last one pays.</summary>
    public void AdButton()
    {
        if (action is null)
        {
            UtilsClass.HapticError();
            return;
        }
        adButton.Interactable = false;
        // From a price of 2, the first press leaves 1 and passes null, which still pushes the next
        // reward break back; the second reaches 0 and passes on the purchase. The button then
        // stays off until OpenUI.
        reqAdOrTicket--;
        UpdateButtonText();
        if (reqAdOrTicket > 0)
        {
            AdsHandler.Instance.ShowRewardedAd(null);
            adButton.Interactable = true;
        }
        else
            AdsHandler.Instance.ShowRewardedAd(Close());
    }

    /// <summary>Pays the whole price in tickets.</summary>
    public void TicketButton()
    {
        // The price is checked as a negative change, the same figure that AddTickets books: 3
        // tickets are -3.
        if (action is null || !Gateway.CheckIfEnaughTickets(-reqAdOrTicket))
        {
            UtilsClass.HapticError();
            return;
        }
        ticketButton.Interactable = false;
        UtilsClass.HapticSuccess();
        Gateway.AddTickets(-reqAdOrTicket);
        reqAdOrTicket = 0;
        UpdateButtonText();
        Close()?.Invoke();
        ticketButton.Interactable = true;
    }

    protected override void OnCreated()
    {
        adButton.Clicked += AdButton;
        ticketButton.Clicked += TicketButton;
        closeButton.OnPress(() => Close());
    }

    /// <returns>What was being paid for.</returns>
    Action? Close()
    {
        // Taken out before the fields are cleared, so that callers run it with the panel already
        // closed and it may call OpenUI again without its new purchase being wiped.
        var bought = action;
        (action, reqAdOrTicket) = (null, 0);
        ticketPanel.SetActive(false);
        return bought;
    }

    void UpdateButtonText()
    {
        adButtonText.Text = $"<sprite=3> {reqAdOrTicket}";
        ticketButtonText.Text = $"<sprite=16> {reqAdOrTicket}";
        ticketButtonText.Color = Gateway.CheckIfEnaughTickets(-reqAdOrTicket) ? Color.White : TooFew;
        ticketsText.Text = UtilsClass.FormatValue(Gateway.GlobalData.tickets, 3, 0);
    }
}
