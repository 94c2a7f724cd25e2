using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hashyard.Desktop;

namespace Hashyard.Playtest;

/// <summary>An X server of our own, on the first free display, for a Linux machine that has no screen to draw on.</summary>
sealed class XServer : IDisposable
{
    readonly Process server;

    XServer(string size)
    {
        try
        {
            // The server picks a free display number, and prints it once it is ready.
            server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {size}x24 -nolisten tcp -terminate 10")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("no display, and no Xvfb to stand in for one; install the package xvfb.");
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()?.Trim() ?? throw new StartupException("Xvfb named no display.")}";
    }

    /// <summary>As <c>DISPLAY</c> names it.</summary>
    public string Name { get; }

    /// <param name="size">The screen's, as WxH.</param>
    public static XServer Start(string size = "1280x720") => new(size);

    /// <summary>
    /// Where there is no display, starts one and points this process at it, and so what it starts: for drawing in here.
    /// </summary>
    public static XServer? StartIfNeeded(string size = "640x480")
    {
        if (!OperatingSystem.IsLinux() || !IsUnset("DISPLAY") || !IsUnset("WAYLAND_DISPLAY"))
            return null;
        var display = new XServer(size);
        // Native libraries do not see what Environment.SetEnvironmentVariable sets, and programs started from here only that.
        setenv("DISPLAY", display.Name, 1);
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        return display;
    }

    public void Dispose()
    {
        const int Terminate = 15;
        // Asked rather than killed, it removes its socket and lock file.
        kill(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
