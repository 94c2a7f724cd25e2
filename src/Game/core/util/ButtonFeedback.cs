namespace Hashyard.Game;

public static class ButtonFeedback
{
    /// <summary>Binds a button in the usual way: the click feedback, then its action.</summary>
    public static void OnPress(this Button button, Action action) => button.Clicked += () =>
    {
        UtilsClass.HapticClick();
        action();
    };
}
