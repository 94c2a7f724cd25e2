using SDL;
using static SDL.SDL3;

namespace Hashyard.Desktop;

/// <summary>
/// An OpenGL context of the window's share group, current on one thread of its own, with a hidden window of its own to be
/// current with. Made and disposed of on the game's thread.
/// </summary>
sealed unsafe class SharedContext : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    internal SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    public bool MakeCurrent() => SDL_GL_MakeCurrent(window, context);

    public void Release() => SDL_GL_MakeCurrent(window, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
