using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hashyard.Playtest;

/// <summary>
/// The least a program of ours can do before it shows something: start the runtime, open a window of the game's size with an
/// OpenGL context, and show one cleared frame. The game's start is measured against this.
/// </summary>
static unsafe class EmptyWindow
{
    public static int Show()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("Empty", (int)BenchCommand.Size.X, (int)BenchCommand.Size.Y, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            return 1;
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        Console.WriteLine("shown");
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }
}
