using System.Globalization;

namespace Hashyard.Game;

/// <summary>
/// The programme's own page, which the client opens over the game. Here that is the practice ledger's, which says plainly
/// that it pays nothing, and offers its two steps: an account, then the link to this game.
/// </summary>
public sealed class PracticeLedgerPage : Component
{
    public required SceneObject page;
    public required Label status, earned;
    public required Button signUp, link, close;

    static IPlayTimeRewards Client => Stage.Current.Get<IPlayTimeRewards>();

    protected override void OnCreated()
    {
        page.SetActive(false);
        Client.WebViewChanged += Shown;
        Client.ProgressReceived += Refresh;
        signUp.OnPress(Client.SignUp);
        link.OnPress(Client.Link);
        close.OnPress(Client.HideWebView);
    }

    protected override void OnDestroyed()
    {
        Client.WebViewChanged -= Shown;
        Client.ProgressReceived -= Refresh;
    }

    void Shown(bool visible)
    {
        page.SetActive(visible);
        Refresh();
    }

    void Refresh()
    {
        string state = Client.UserStatus;
        status.Term = state switch
        {
            RewardsStatus.ZbdLinked => "Term/Rewards/Ledger linked",
            RewardsStatus.Linked => "Term/Rewards/Ledger signed up",
            _ => "Term/Rewards/Ledger new",
        };
        signUp.Owner.SetActive(state == RewardsStatus.Unlinked);
        link.Owner.SetActive(state == RewardsStatus.Linked);
        long sats = (Client.GetSummary()?.EarnedTodayMsats ?? 0) / 1000;
        earned.Text = "<sprite=18> " + sats.ToString(CultureInfo.InvariantCulture) + " SATS";
    }
}
