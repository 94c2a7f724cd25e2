namespace Hashyard.Game;

/// <summary>
/// The web account: Login signs in to it and links it to the cloud player, so that another computer can reach the same
/// copies; when it belongs to another player already, the game may switch to that one. Logout unlinks it.
/// </summary>
public sealed partial class CloudSaveApp
{
    public required Button tessaryButton;
    public required Label tessaryButtonText;

    /// <summary>The linked account's name, which comes from the services folder and is shown as it stands.</summary>
    public required Label accountText;

    public required SceneObject popupExistingLink, signInForm;
    public required Button switchButton, cancelButton, signInButton, createButton, signInCancelButton;
    public required TextField accountName, accountSecret;

    /// <summary>Why the last sign-in was refused.</summary>
    public required Label signInNote;

    Action? onAccountButton, onSwitch, onCancelLink;

    static ICloudAccount Account => Stage.Current.Get<ICloudAccount>();
    static IWebAccount Web => Stage.Current.Get<IWebAccount>();

    /// <summary>Opens the sign-in form, unless the web account is signed in already and only needs linking.</summary>
    public void StartSignInTessaryAsync()
    {
        UtilsClass.HapticClick();
        if (Web.IsSignedIn)
        {
            LoggedInTessary();
            return;
        }
        accountName.Value = accountSecret.Value = "";
        signInNote.Owner.SetActive(false);
        signInForm.SetActive(true);
        accountName.Focus();
    }

    /// <summary>Signs in to the account typed in the form, or makes it first; the sign-in then links it.</summary>
    public async Task SignInTessary(bool create)
    {
        signInButton.Interactable = createButton.Interactable = false;
        try
        {
            await (create ? Web.CreateAsync(accountName.Value, accountSecret.Value) : Web.SignInAsync(accountName.Value, accountSecret.Value));
            signInForm.SetActive(false);
        }
        catch (Exception e)
        {
            UtilsClass.HapticError();
            if (e is not AccountRefusedException)
                ZK_Logger.LogError("Web account sign-in failed: " + e.Message);
            signInNote.Term = (e as AccountRefusedException)?.Reason switch
            {
                AccountRefusal.WrongNameOrSecret => "Term/Account/Wrong",
                AccountRefusal.NameTaken => "Term/Account/Taken",
                AccountRefusal.Unfit => "Term/Account/Unfit",
                AccountRefusal.Damaged => "Term/Account/Damaged",
                _ => "Term/Cloud/Unreachable",
            };
            signInNote.Owner.SetActive(true);
        }
        finally
        {
            accountSecret.Value = "";
            signInButton.Interactable = createButton.Interactable = true;
        }
    }

    public void LoggedInTessary() => Guarded(LinkWithTessaryAsync(), "Link Error: ");

    public async Task LinkWithTessaryAsync()
    {
        try
        {
            await Account.LinkWebAccountAsync(Web.AccessToken ?? throw new InvalidOperationException("The web account is signed out."));
        }
        catch (AlreadyLinkedException)
        {
            ZK_Logger.LogWarning("This user is already linked with another account. Log in instead.");
            ShowExistingLinkPopup(() => Guarded(SwitchToTessaryAccount(), "Switch Error: "), ClosePopupExistingLink);
            return;
        }
        catch (Exception e)
        {
            ZK_Logger.LogError(e);
            Tell(false, "Term/Account/Link failed");
            return;
        }
        ZK_Logger.Log("Link is successful.");
        Tell(true, "Term/Account/Linked");
        await CheckLinkedAccounts();
    }

    public void ShowExistingLinkPopup(Action switchAction, Action cancelAction)
    {
        onSwitch = () =>
        {
            switchAction();
            popupExistingLink.SetActive(false);
        };
        onCancelLink = cancelAction;
        popupExistingLink.SetActive(true);
    }

    /// <summary>
    /// Also signs the web account out: it was refused here, and the next Login must ask again rather than come straight
    /// back to this popup with no way to name another account.
    /// </summary>
    public void ClosePopupExistingLink()
    {
        popupExistingLink.SetActive(false);
        Web.SignOut();
    }

    /// <summary>
    /// Becomes the cloud player that owns the web account, and ties this computer's identity to it. The save here is left
    /// alone and not uploaded over that player's copies until one of them is restored.
    /// </summary>
    public async Task SwitchToTessaryAccount()
    {
        loadingPanel.SetActive(true);
        try
        {
            string token = Web.AccessToken ?? throw new InvalidOperationException("The web account is signed out.");
            string? before = Account.PlayerId;
            Account.SignOut();
            await Account.SignInWithWebAccountAsync(token);
            if (Account.PlayerId != before)
                Cloud.SwitchedPlayer();
            await Cloud.FetchCredentials();
            try
            {
                await Account.UnlinkGameServiceAsync();
            }
            catch (Exception e)
            {
                ZK_Logger.LogError("No game-service identity linked: " + e.Message);
            }
            await Account.ForceLinkAsync(Cloud.authCode);
            Tell(true, "Term/Account/Switched");
        }
        catch (Exception e)
        {
            // The refresh below signs this computer back in as far as it can, so the game is never left signed out.
            ZK_Logger.LogError("Switch Error: " + e.Message);
            Tell(false, "Term/Account/Switch failed");
        }
        await CheckLinkedAccounts();
        loadingPanel.SetActive(false);
    }

    public async Task UnlinkTessaryAsync()
    {
        UtilsClass.HapticClick();
        loadingPanel.SetActive(true);
        try
        {
            await Account.UnlinkWebAccountAsync();
            Web.SignOut();
            ZK_Logger.Log("Unlink is successful.");
        }
        catch (Exception e)
        {
            ZK_Logger.LogError(e);
            Tell(false, "Term/Account/Unlink failed");
        }
        await CheckLinkedAccounts();
        loadingPanel.SetActive(false);
    }

    /// <summary>Labels and binds the account button by whether a web account is linked to the player.</summary>
    async Task ShowAccount()
    {
        try
        {
            string? linked = await Account.LinkedWebAccountAsync();
            tessaryButtonText.Term = linked is null ? "Term/Misc/Login" : "Term/Misc/Logout";
            accountText.Text = linked ?? Terms.Get("Term/Account/None");
            onAccountButton = linked is null ? StartSignInTessaryAsync : () => Guarded(UnlinkTessaryAsync(), "Unlink Error: ");
        }
        catch (Exception e)
        {
            ZK_Logger.LogWarning("Failed to check account linkages: " + e.Message);
        }
    }

    void BindAccount()
    {
        Web.SignedIn += LoggedInTessary;
        tessaryButton.Clicked += () => onAccountButton?.Invoke();
        switchButton.OnPress(() => onSwitch?.Invoke());
        cancelButton.OnPress(() => onCancelLink?.Invoke());
        signInButton.OnPress(() => SignInTessary(create: false).Forget());
        createButton.OnPress(() => SignInTessary(create: true).Forget());
        signInCancelButton.OnPress(() =>
        {
            signInForm.SetActive(false);
            accountSecret.Value = "";
        });
    }

    protected override void OnDestroyed() => Web.SignedIn -= LoggedInTessary;
}
