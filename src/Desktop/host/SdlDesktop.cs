using static SDL.SDL3;

namespace Hashyard.Desktop;

sealed unsafe class SdlDesktop(GameWindow window) : IDesktop
{
    public float BatteryLevel
    {
        get
        {
            int percent = -1;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? 1 : percent / 100f;
        }
    }

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    public void Notify(string title, string text) => window.ShowNotice($"{title} {text}");
}
