namespace Hashyard.Game;

/// <summary>Opens the pages that the links in its object's text stand for. With no site set, the text is hidden.</summary>
public sealed class HyperlinkOpener : Component
{
    protected override void OnCreated()
    {
        var settings = Stage.Current.Get<ServiceSettings>();
        Owner.SetActive(settings.Site is not null);
        Owner.Require<Links>().Clicked += link =>
        {
            if (link switch { "PrivacyPolicy" => settings.PrivacyPolicy, "TermsOfUse" => settings.TermsOfUse, _ => null } is { } page)
                Stage.Current.Get<IDesktop>().OpenLink(page);
        };
    }
}
