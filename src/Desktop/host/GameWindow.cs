using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hashyard.Desktop;

/// <summary>The window with its OpenGL context.</summary>
sealed unsafe class GameWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    public GameWindow(int width, int height, bool hidden = false)
    {
        ConnectDisplay();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        window = SDL_CreateWindow("Hashyard", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | (hidden
            ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
            : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY));
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is not available; install or update the graphics driver ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // The loop paces itself, to the frame rate that the game asks for.
        SDL_GL_SetSwapInterval(0);
        if (hidden)
            return;
        SDL_SetWindowMinimumSize(window, Options.MinWidth, Options.MinHeight);
        SDL_StartTextInput(window);
    }

    public GL Gl { get; }

    /// <summary>What the main screen leaves free of the desktop's own bars, or null where the system does not say.</summary>
    public static (int Width, int Height)? FreeArea()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) && area.w > 0 && area.h > 0 ? (area.w, area.h) : null;
    }

    /// <summary>
    /// Shrinks a window that its frame, known only once it is open, leaves larger than the screen's free area, and puts it
    /// in the middle of that area.
    /// </summary>
    public void FitFrameOnScreen()
    {
        int top, left, bottom, right, width, height;
        SDL_Rect area;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right)
            || !SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &area))
            return;
        SDL_GetWindowSize(window, &width, &height);
        if (width + left + right <= area.w && height + top + bottom <= area.h)
            return;
        var (fitWidth, fitHeight) = Options.FitOnScreen((area.w - left - right, area.h - top - bottom));
        SDL_SetWindowSize(window, fitWidth, fitHeight);
        SDL_SetWindowPosition(window, area.x + Math.Max(left, (area.w - fitWidth) / 2), area.y + Math.Max(top, (area.h - fitHeight) / 2));
    }

    /// <summary>
    /// A second context that shares this one's textures and fences, for a thread of its own to draw with; null where the
    /// driver gives none.
    /// </summary>
    public SharedContext? ShareContext()
    {
        // The other thread draws only into textures, and must not have this window current: the software driver keeps
        // one set of buffers for a window, which a context that has it current reallocates (on a resize) and a swap
        // reads, with no lock between the threads. A window of its own that is never shown keeps it apart; it has no title,
        // so that what looks for the game's window by its title finds only that.
        var own = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (own is null)
            return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var shared = SDL_GL_CreateContext(own);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        // Making a context makes it current, and this one stays the game thread's.
        SDL_GL_MakeCurrent(window, context);
        if (shared is not null)
            return new SharedContext(own, shared);
        SDL_DestroyWindow(own);
        return null;
    }

    /// <summary>Makes sure that there is a display to open a window on, which a host may ask before it starts the game.</summary>
    public static void ConnectDisplay()
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetAppMetadata("Hashyard", Program.Version, "hashyard");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Left to itself, SDL falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("no display to open a window on; start the game from a desktop session.");
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>Events give positions in points, of which a dense screen has fewer than pixels.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// Grows the window back to the smallest size that the screens are laid out for. A window manager keeps to that size by
    /// itself, but a desktop without one, or a tool that sizes windows directly, need not.
    /// </summary>
    public void KeepMinimumSize()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        if (width >= Options.MinWidth && height >= Options.MinHeight)
            return;
        if (SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
            return;
        SDL_SetWindowSize(window, Math.Max(width, Options.MinWidth), Math.Max(height, Options.MinHeight));
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Flashes in the taskbar, where the title says why until the player is back.</summary>
    public void ShowNotice(string text)
    {
        SDL_SetWindowTitle(window, $"Hashyard: {text}");
        SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void ClearNotice() => SDL_SetWindowTitle(window, "Hashyard");

    /// <summary>The two letters of the language that the player's system prefers, or null when it says none.</summary>
    public static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        try
        {
            return count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        }
        finally
        {
            SDL_free(locales);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
