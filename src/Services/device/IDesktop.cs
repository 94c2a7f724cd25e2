namespace Hashyard.Services;

/// <summary>What only the program that owns the window can do. Called on the main thread.</summary>
public interface IDesktop
{
    /// <summary>0 to 1; a machine without a battery is full.</summary>
    float BatteryLevel { get; }

    /// <summary>Opens an http or https address in the player's browser.</summary>
    void OpenLink(Uri address);

    /// <summary>Draws the player's attention while the window waits unfocused.</summary>
    void Notify(string title, string text);

    /// <summary>A PNG of the whole window as the next frame shows it. Faults when there is no picture to take.</summary>
    Task<byte[]> CaptureScreenAsync();
}

/// <summary>The desktop of a game without a window. It remembers what it was asked to do.</summary>
public sealed class HeadlessDesktop : IDesktop
{
    public float BatteryLevel { get; set; } = 1;

    public List<Uri> OpenedLinks { get; } = [];

    public List<(string Title, string Text)> Notices { get; } = [];

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Notify(string title, string text) => Notices.Add((title, text));

    /// <summary>What <see cref="CaptureScreenAsync"/> hands out; without one there is nothing on a screen to take.</summary>
    public byte[]? Screenshot { get; set; }

    public Task<byte[]> CaptureScreenAsync() => Screenshot is { } picture
        ? Task.FromResult(picture)
        : Task.FromException<byte[]>(new InvalidOperationException("A game without a window has no screen to take."));
}
