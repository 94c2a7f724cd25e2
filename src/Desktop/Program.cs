using System.Runtime;

namespace Hashyard.Desktop;

static class Program
{
    const string JitProfile = "startup.jitprofile";

    public static string Version => Game.AppVersion.Current.ToString();

    static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
                Console.WriteLine(Options.Usage);
            else if (options.Version)
                Console.WriteLine($"Hashyard {Version}");
            else
                Play(options);
            return 0;
        }
        catch (StartupException error)
        {
            Complain(error.Message);
            return 1;
        }
    }

    static void Play(Options options)
    {
        using var data = new DataFolder(options.DataFolder, Complain);
        var clock = TimeProvider.System;
        HashyardGame.LoadAhead(clock.GetLocalNow().DateTime);
        using var stage = new Stage(new StageOptions(clock, new Random()));
        Log.Listen(entry =>
        {
            if (entry.Level == LogLevel.Error)
                Complain($"{entry.Message} {entry.Exception}");
        });
        var desktop = new SdlDesktop();
        ServiceSettings? settings = null;
        string language = "en";
        // The game is put on its stage on a thread of its own while this one opens the window and readies the renderer, which
        // take as long; neither touches what the other makes until the game has started. It reads its settings while the
        // display is sought, and writes nothing before one is found, so a game that cannot show leaves the folder as it was.
        using var starting = new Starting(stage,
            prepare: () => settings = ServiceSettings.Load([AppContext.BaseDirectory, data.FullPath], options.Settings, Complain),
            start: () => HashyardGame.Start(stage, new GameSetup(data.FullPath)
            {
                Settings = settings!,
                Desktop = desktop,
                ShowFrameRate = options.ShowFrameRate,
                ReadsInBackground = true,
                DynamicResolution = options.DynamicResolution,
                SystemLanguage = language,
            }));
        GameWindow.ConnectDisplay();
        language = GameWindow.PreferredLanguage() ?? "en";
        // Other cores compile the methods that the last run needed first ahead of their first call, which would otherwise
        // wait for the compiler. The folder is locked, so no other run writes the same file.
        ProfileOptimization.SetProfileRoot(data.FullPath);
        ProfileOptimization.StartProfile(JitProfile);
        starting.GoOn();
        var (width, height) = options.Size ?? Options.FitOnScreen(GameWindow.FreeArea());
        using var window = new GameWindow(width, height);
        if (options.Size is null)
            window.FitFrameOnScreen();
        using var renderer = new Renderer(window);
        starting.Finish();
        desktop.Window = window;
        using var audio = AudioOutput.Open(stage);
        Screen.Size = window.PixelSize;
        if (options.Trace)
            stage.AddManager(new Tracer(Console.Out));
        new GameLoop(window, renderer, stage, audio, desktop)
        {
            Shown = () =>
            {
                // What the start needs ends here; what comes later would only crowd it out next time.
                ProfileOptimization.StartProfile(null);
                if (options.Trace)
                    Console.WriteLine("shown");
            },
        }.Run();
    }

    static void Complain(string message) => Console.Error.WriteLine($"hashyard: {message}");
}
