namespace Hashyard.Tests;

/// <summary>An empty folder that is gone again after the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("hashyard-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Write(string name, string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[name])!);
        // One byte a character, so that a test can also write what is not valid UTF-8.
        File.WriteAllText(this[name], text, System.Text.Encoding.Latin1);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
