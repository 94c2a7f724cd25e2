namespace Hashyard.Game;

/// <param name="minFramerate">Below this average the game lowers its graphics by itself.</param>
/// <param name="minRenderScaleValue">The render scale of the low and medium graphics levels.</param>
/// <param name="maxRenderScaleValue">The render scale of the high level.</param>
public sealed record ResolutionSettings(
    int targetFramerate, int minFramerate, float minRenderScaleValue, float maxRenderScaleValue);
