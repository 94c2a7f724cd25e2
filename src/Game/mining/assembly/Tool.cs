namespace Hashyard.Game;

/// <summary>In the order in which a miner needs them.</summary>
public enum Tool { Saw, Hammer, Drill }

public static class Tools
{
    /// <summary>The tag of the tool's object in the player's hand.</summary>
    public static string Tag(this Tool tool) => tool switch { Tool.Saw => "saw", Tool.Hammer => "hammer", _ => "drill" };
}
