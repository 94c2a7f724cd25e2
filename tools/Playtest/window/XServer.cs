using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hashyard.Desktop;

namespace Hashyard.Playtest;

/// <summary>An X server of our own, for drawing on a Linux machine that has no display.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    VirtualDisplay(string size)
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
        server.BeginErrorReadLine();
        // Native libraries do not see what Environment.SetEnvironmentVariable sets, and programs started from here only that.
        string display = $":{server.StandardOutput.ReadLine()}";
        setenv("DISPLAY", display, 1);
        Environment.SetEnvironmentVariable("DISPLAY", display);
    }

    /// <param name="size">The screen's, as WxH.</param>
    public static VirtualDisplay? StartIfNeeded(string size = "640x480") =>
        OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY") ? new VirtualDisplay(size) : null;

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
