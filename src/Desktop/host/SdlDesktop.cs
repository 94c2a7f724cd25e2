using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hashyard.Desktop;

sealed unsafe class SdlDesktop : IDesktop
{
    readonly List<TaskCompletionSource<byte[]>> captures = [];
    GameWindow? window;

    /// <summary>Given once it is open: the game starts while it opens, and needs it only once it runs.</summary>
    public GameWindow Window { set => window = value; }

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

    public void Notify(string title, string text) => window?.ShowNotice($"{title} {text}");

    // The game awaits on the stage's main thread, so its continuations wait for the next tick rather than run mid-draw.
    public Task<byte[]> CaptureScreenAsync()
    {
        var capture = new TaskCompletionSource<byte[]>();
        captures.Add(capture);
        return capture.Task;
    }

    /// <summary>Whether a picture of the window is waiting to be taken.</summary>
    public bool Capturing => captures.Count > 0;

    /// <summary>Takes the picture that was asked for, from the frame just drawn and not yet shown.</summary>
    public void TakeCaptures()
    {
        if (captures.Count == 0)
            return;
        TaskCompletionSource<byte[]>[] waiting = [.. captures];
        captures.Clear();
        try
        {
            byte[] png = ReadFrame();
            foreach (var capture in waiting)
                capture.SetResult(png);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException)
        {
            foreach (var capture in waiting)
                capture.SetException(e);
        }
    }

    byte[] ReadFrame()
    {
        var window = this.window ?? throw new InvalidOperationException("There is no window to take a picture of.");
        var size = window.PixelSize;
        int width = (int)size.X, height = (int)size.Y;
        using var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        window.Gl.ReadBuffer(ReadBufferMode.Back);
        // The window's rows start at the bottom, the picture's at the top.
        for (int y = 0; y < height; y++)
            window.Gl.ReadPixels(0, y, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)picture.GetAddress(0, height - 1 - y));
        using var png = new MemoryStream();
        if (!picture.Encode(png, SKEncodedImageFormat.Png, 100))
            throw new IOException("The screenshot could not be encoded.");
        return png.ToArray();
    }
}
