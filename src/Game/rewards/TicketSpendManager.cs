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
        UpdateButtonText();
        ticketPanel.SetActive(true);
    }

    protected override void OnCreated()
    {
        adButton.Clicked += AdButton;
        ticketButton.Clicked += TicketButton;
        closeButton.OnPress(() => Close());
    }

    void AdButton()
    {
        reqAdOrTicket--;
        UpdateButtonText();
        AdsHandler.Instance.ShowRewardedAd(reqAdOrTicket > 0 ? null : Close());
    }

    void TicketButton()
    {
        if (!Gateway.CheckIfEnaughTickets(-reqAdOrTicket))
        {
            UtilsClass.HapticError();
            return;
        }
        UtilsClass.HapticSuccess();
        Gateway.AddTickets(-reqAdOrTicket);
        Close()?.Invoke();
    }

    /// <returns>What was being paid for.</returns>
    Action? Close()
    {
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
