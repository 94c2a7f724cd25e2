/*
 * Holds the start-up at CheckUserAge until a consent of the current version is stored, then hands
 * the result to the analytics and advertising services. When the popup is needed, CheckUserAge
 * waits on a task that AcceptPolicy completes. The two sides share their answers through
 * ConsentPrefs, so these must be written before the task completes.
 */
namespace Hashyard.Game;

/// <summary>The start-up's consent and age gate, with the privacy popup that it shows until the player has accepted.</summary>
public sealed class ConsentGate : Component
{
    /// <summary>Accepting confirms this age.</summary>
    const int AdultAge = 18;

    public required SceneObject privacyPolicyPopup, optionsPanel;
    public required Button policyAcceptButton, optionsButton, privacyPolicyButton, termsOfUseButton;
    public required Toggle adToggle, analyticsToggle;

    /// <summary>
    /// Stays null when an earlier consent still holds and no popup was opened.
    /// </summary>
    TaskCompletionSource? accepted;

    /// <summary>Completes once the player has consented, now or on an earlier start, and the services have been told.</summary>
    public async Task CheckUserAge()
    {
        // Either a missing age or an outdated consent version brings the popup back.
        if (!ConsentPrefs.UserAgeAvailable || !ConsentPrefs.IsConsentVersionCurrent)
        {
            accepted = new();
            EnablePrivacyPolicyPopup();
            await accepted.Task;
        }
        // The age is set before Initialize, so the advertising client has it when it starts.
        var advertising = Stage.Current.Get<IAdvertising>();
        advertising.UserAge = ConsentPrefs.UserAge;
        FirebaseSetup.Instance.OnUserConsentResult();
        ZK_Logger.LogWarning("CheckUserAge Check Done");
        advertising.Initialize();
        ZK_Logger.Log("The advertising client is initialised.");
    }

    protected override void OnCreated()
    {
        policyAcceptButton.Clicked += AcceptPolicy;
        optionsButton.Clicked += () =>
        {
            UtilsClass.HapticClick();
            optionsPanel.SetActive(!optionsPanel.ActiveSelf);
        };
        adToggle.Changed += _ => ChoiceChanged();
        analyticsToggle.Changed += _ => ChoiceChanged();

        var settings = Stage.Current.Get<ServiceSettings>();
        privacyPolicyButton.Opens(settings.PrivacyPolicy);
        termsOfUseButton.Opens(settings.TermsOfUse);
    }

    void EnablePrivacyPolicyPopup()
    {
        adToggle.IsOn = analyticsToggle.IsOn = true;
        StoreChoices();
        privacyPolicyPopup.SetActive(true);
    }

    void ChoiceChanged()
    {
        UtilsClass.HapticClick();
        StoreChoices();
    }

    /// <summary>
    /// One toggle drives all three advertising choices together; analytics has its own.
    /// </summary>
    void StoreChoices()
    {
        ConsentPrefs.AdUserDataGranted = ConsentPrefs.AdStorageGranted = ConsentPrefs.AdPersonalizationGranted = adToggle.IsOn;
        ConsentPrefs.AnalyticsGranted = analyticsToggle.IsOn;
    }

    /// <summary>
    /// Age and version are stored before the task completes, because the waiting CheckUserAge may
    /// resume at once and reads the age back. TrySetResult makes a second press harmless.
    /// </summary>
    void AcceptPolicy()
    {
        ConsentPrefs.UserAge = AdultAge;
        ConsentPrefs.UpdateConsentVersionToCurrent();
        UtilsClass.HapticClick();
        privacyPolicyPopup.SetActive(false);
        accepted?.TrySetResult();
    }
}
