using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hashyard.Desktop;

/// <summary>Runs a stage in the window until it is closed: events, a tick, a picture, and a wait for the next frame.</summary>
sealed unsafe class GameLoop(GameWindow window, Renderer renderer, Stage stage, AudioOutput? audio, SdlDesktop desktop)
{
    // While unfocused the loop wakes this often, for notifications that fall due.
    const int IdleMilliseconds = 1000;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastTick;
    double nextFrame;
    bool needsPicture;
    bool hasShown;
    // The stage was ticked on to the frame that is drawn next.
    bool ticked;
    Action? tick;

    /// <summary>Called once the first picture is on the screen.</summary>
    public Action? Shown { get; init; }

    double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit);
        while (!stage.QuitRequested)
        {
            if (stage.HasFocus)
                RunFrame();
            else
                Idle();
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);
        }
        stage.Quit();
    }

    // Signals arrive on another thread; an event brings them to this one, and wakes it if it is idle.
    static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    void RunFrame()
    {
        double start = Now;
        if (!ticked)
            Tick();
        var settings = GraphicsSettings.Current;
        // A loop that keeps its rate sleeps after each frame, and ticks after the sleep so that what is shown is fresh.
        // One that falls behind ticks the next frame while the renderer's threads finish this one, which they would
        // otherwise do with this thread waiting.
        Draw(tickAhead: settings.LastFrameLoad >= 1);

        settings.LastFrameMilliseconds = (Now - start) * 1000;
        nextFrame = Math.Max(nextFrame + 1.0 / settings.TargetFrameRate, Now);
        SDL_DelayNS((ulong)(Math.Max(nextFrame - Now, 0) * 1e9));
    }

    void Tick()
    {
        double start = Now;
        Screen.Size = window.PixelSize;
        string scene = stage.SceneName;
        stage.Tick((float)(start - lastTick));
        lastTick = start;
        // Building a scene's meshes leaves much garbage, and quiet frames would never set off its collection.
        if (stage.SceneName != scene)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    void Idle()
    {
        if (needsPicture)
        {
            Screen.Size = window.PixelSize;
            Draw();
        }
        SDL_WaitEventTimeout(null, IdleMilliseconds);
        stage.Get<INotifications>().DeliverDue();
    }

    void Draw(bool tickAhead = false)
    {
        // A picture asked for shows the first frame drawn after the asking: the next tick waits until it is taken, and one
        // asked for in a tick ahead, while this frame is drawn, is taken of the next.
        bool capturing = desktop.Capturing;
        ticked = tickAhead && !stage.QuitRequested && !capturing;
        // The tick ahead runs while the renderer's threads fill this frame's pixels, before the last of the UI is drawn.
        renderer.Draw(stage, framebuffer: 0, ahead: ticked ? tick ??= Tick : null);
        if (capturing)
            desktop.TakeCaptures();
        window.Present();
        needsPicture = false;
        if (!hasShown)
            Shown?.Invoke();
        hasShown = true;
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                stage.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                needsPicture = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.KeepMinimumSize();
                needsPicture = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                window.ToggleFullScreen();
                break;
            default:
                if (stage.HasFocus)
                    PassOn(e, Input.Current);
                break;
        }
    }

    // The values of Key are scancodes, so keys go by their position on every keyboard layout.
    void PassOn(in SDL_Event e, Input input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                input.PressKey((Key)e.key.scancode);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                input.ReleaseKey((Key)e.key.scancode);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(window.ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(window.ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
        }
    }

    void SetFocus(bool focused)
    {
        if (stage.HasFocus == focused)
            return;
        window.ClearNotice();
        audio?.SetPlaying(focused);
        if (!focused)
            Input.Current.ReleaseAll();
        stage.SetFocus(focused);
        (lastTick, needsPicture) = (Now, true);
    }
}
