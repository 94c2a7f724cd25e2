/*
 * Reads the assembly's version once, keeping three numbers and dropping the revision.
 */
namespace Hashyard.Game;

public static class AppVersion
{
    public static readonly Version Current = Version.Parse(typeof(AppVersion).Assembly.GetName().Version!.ToString(3));
}
