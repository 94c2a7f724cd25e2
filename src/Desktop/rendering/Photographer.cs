using Silk.NET.OpenGL;
using SkiaSharp;

namespace Hashyard.Desktop;

/// <summary>Draws stages with the game's own renderer in a window that is never shown. It needs a display all the same.</summary>
public sealed unsafe class Photographer : IDisposable
{
    readonly GameWindow window;
    readonly Renderer renderer;
    RenderTarget? target;

    /// <param name="shown">Opens the window at this size on the screen too, for <see cref="Show"/>.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public Photographer(Vector2? shown = null)
    {
        window = shown is { } size ? new GameWindow((int)size.X, (int)size.Y) : new GameWindow(64, 64, hidden: true);
        renderer = new Renderer(window);
    }

    /// <summary>Draws one frame in the window and puts it on the screen, as the game's loop does.</summary>
    /// <param name="advance">
    /// Moves the game on to its next frame while this one is finished, as the game's loop does when it is behind.
    /// </param>
    public void Show(Stage stage, Action? advance = null)
    {
        renderer.Draw(stage, framebuffer: 0, ahead: advance);
        window.Present();
    }

    /// <summary>Does all of the next frame that the game's thread does but draw: poses, following the scene, the UI's layout.</summary>
    public void Prepare(Stage stage) => renderer.Prepare(stage);

    /// <summary>Draws one frame at the stage's <see cref="Screen.Size"/> and waits until it is finished.</summary>
    /// <param name="settle">False draws as the running game would, with what it put off still to come.</param>
    /// <param name="ahead">Moves the game on to its next frame while this one is drawn, as in <see cref="Show"/>.</param>
    public void Draw(Stage stage, bool settle = true, Action? ahead = null)
    {
        stage.MakeCurrent();
        if (target?.Size != Screen.Size)
        {
            target?.Dispose();
            target = new RenderTarget(window.Gl, (int)Screen.Size.X, (int)Screen.Size.Y, depth: false);
        }
        renderer.Draw(stage, target.Framebuffer, settle, ahead);
        window.Gl.Finish();
    }

    public SKBitmap Take(Stage stage, bool settle = true, Action? ahead = null)
    {
        Draw(stage, settle, ahead);
        var picture = new SKBitmap(target!.Width, target.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        target.Bind();
        for (int y = 0; y < target.Height; y++)
        {
            void* row = (void*)picture.GetAddress(0, target.Height - 1 - y);
            window.Gl.ReadPixels(0, y, (uint)target.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }
        return picture;
    }

    public void Save(Stage stage, string path)
    {
        using var picture = Take(stage);
        using var file = File.Create(path);
        if (!picture.Encode(file, SKEncodedImageFormat.Png, 100))
            throw new IOException($"{path} could not be written.");
    }

    public void Dispose()
    {
        target?.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
