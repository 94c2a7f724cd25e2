using System.Diagnostics;

namespace Hashyard.Tests;

/// <summary>Named pipes, which a read of would wait for a writer that never comes.</summary>
public static class Pipes
{
    public static void Make(string path) => Assert.Equal(0, Run("mkfifo", path));

    public static bool IsPipe(string path) => Run("test", "-p", path) == 0;

    static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments))!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
