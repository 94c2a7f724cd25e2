namespace Hashyard.Game;

/// <summary>Leads to the players' chat. Without an address in the settings the app is not on the phone.</summary>
public sealed class CommunityApp : Component
{
    public required Button join;

    protected override void OnCreated()
    {
        if (Stage.Current.Get<ServiceSettings>().Community is { } invite)
            join.OnPress(() => Stage.Current.Get<IDesktop>().OpenLink(invite));
        else
            Owner.Require<PhoneApp>().tile.SetActive(false);
    }
}
