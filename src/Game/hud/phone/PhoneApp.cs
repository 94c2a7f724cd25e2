namespace Hashyard.Game;

/// <summary>For an app that fills its screen each time it is opened.</summary>
public interface IAppOpened
{
    void OnOpen();
}

/// <summary>For an app with inner panels.</summary>
public interface IAppReturn
{
    /// <summary>Goes back one panel. False when there is none to go back from, and the app is to close.</summary>
    bool OnReturn();
}

/// <summary>For an app that tidies up when Return or Home closes it.</summary>
public interface IAppClosed
{
    void OnClose();
}

/// <summary>
/// One app of the phone. Its rules are components beside this one, with whichever of the interfaces above they need.
/// A closed app only has its canvas switched off, so they run on.
/// </summary>
public sealed class PhoneApp : Component
{
    /// <summary>The icon with its name on the home screen; hidden while the app is locked.</summary>
    public required SceneObject tile;

    public required Button icon;

    /// <summary>On the icon's corner, hidden to begin with.</summary>
    public required SceneObject badge;

    public required Label badgeCount;
    public required Label title;
    public required FadeInOut zoom;

    public bool IsOpen => UiHandler.Instance.activeScreen == this;

    internal void Prepare()
    {
        foreach (var rules in Owner.Components.OfType<IAppOpened>())
            rules.OnOpen();
    }

    internal bool StepBack() => Owner.Components.OfType<IAppReturn>().Any(rules => rules.OnReturn());

    internal void Leave()
    {
        foreach (var rules in Owner.Components.OfType<IAppClosed>())
            rules.OnClose();
    }
}
