namespace Hashyard.Game;

// The phone is closed, shows its home screen, or shows one app. Return goes one level back, Home all the way.
public sealed partial class UiHandler
{
    public required Button phoneButton, homeButton, returnButton, gamesButton;
    public required Canvas phoneScreen;
    public required FadeInOut phoneBody;
    public required Group homeScreen;
    public required PhoneNotchUpdate phoneNotchUpdate;

    /// <summary>A folder that lies over the home screen; it is not an app.</summary>
    public required SceneObject games;

    PhoneApp[] apps = [];

    public bool IsPhoneOpen { get; private set; }

    /// <summary>Null while the home screen shows or the phone is closed.</summary>
    public PhoneApp? activeScreen { get; private set; }

    public void PhoneButtonClicked()
    {
        TutorialManager_L2S.Existing?.NextCardWorkerAppTutorial();
        IsPhoneOpen = true;
        phoneNotchUpdate.UpdatePhoneNotch();
        uiBot.SetInteractable(false);
        uiBot.OnClose();
        phoneBody.OnOpen();
        phoneScreen.Enabled = true;
        PlayerController.Instance.StartPhone();
        // A badge may have been shaking it.
        phoneButton.Owner.LocalRotation = Quaternion.Identity;
        UtilsClass.ButtonClickFadeInEffects();
    }

    public void HomeButtonClicked()
    {
        IsPhoneOpen = false;
        uiBot.OnOpen();
        phoneBody.SetInteractable(false);
        phoneBody.OnCloseCanvas();
        PlayerController.Instance.StopPhone();
        homeScreen.Interactable = true;
        games.SetActive(false);
        // Not only the active one: an app that is zooming shut is no longer that.
        foreach (var app in apps)
            app.zoom.ShutApp();
        LeaveApp();
        UtilsClass.ButtonClickFadeOutEffects();
    }

    public void ReturnButtonClicked()
    {
        TutorialManager_L2S.Existing?.NextCardWorkerAppTutorial();
        if (activeScreen is not { } app)
        {
            HomeButtonClicked();
            return;
        }
        UtilsClass.HapticClick();
        if (app.StepBack())
            return;
        LeaveApp();
        app.zoom.CloseApp(homeScreen);
    }

    protected override void OnCreated()
    {
        phoneButton.Clicked += PhoneButtonClicked;
        homeButton.Clicked += HomeButtonClicked;
        returnButton.Clicked += ReturnButtonClicked;
        gamesButton.OnPress(() => games.SetActive(true));
        apps = [.. phoneBody.Owner.GetAllInChildren<PhoneApp>()];
        foreach (var app in apps)
            app.icon.OnPress(() => AppButtonClicked(app));
    }

    void AppButtonClicked(PhoneApp app)
    {
        activeScreen = app;
        app.Prepare();
        app.zoom.OpenApp(app.icon.Rect, homeScreen);
    }

    void LeaveApp()
    {
        var app = activeScreen;
        activeScreen = null;
        app?.Leave();
    }
}
