namespace Hashyard.Engine;

/// <summary>The window that the current stage is shown in.</summary>
public static class Screen
{
    static readonly StageLocal<Vector2> size = new(() => new Vector2(1280, 720));

    /// <summary>In pixels; the host keeps it up to date.</summary>
    public static Vector2 Size { get => size.Value; set => size.Value = value; }
}
