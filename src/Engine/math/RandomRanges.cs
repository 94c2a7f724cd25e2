namespace Hashyard.Engine;

/// <summary>For looks that keep a seeded generator of their own, so that they never disturb the game's dice.</summary>
public static class RandomRanges
{
    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
