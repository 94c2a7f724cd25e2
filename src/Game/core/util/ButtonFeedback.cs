namespace Hashyard.Game;

public static class ButtonFeedback
{
    /// <summary>Binds a button in the usual way: the click feedback, then its action.</summary>
    public static void OnPress(this Button button, Action action) => button.Clicked += () =>
    {
        UtilsClass.HapticClick();
        action();
    };

    /// <summary>Makes the button open an address in the browser; without an address it is hidden.</summary>
    public static void Opens(this Button button, Uri? address)
    {
        button.Owner.SetActive(address is not null);
        button.OnPress(() => Stage.Current.Get<IDesktop>().OpenLink(address!));
    }
}
