namespace Hashyard.Game;

/// <summary>What the panel of every timed building has.</summary>
/// <param name="Pad">On the offer's pad: the price, and later the time left.</param>
/// <param name="HalveSpinner">Shown on the reward button, in place of <paramref name="HalveLabel"/>, until an offer is ready.</param>
public sealed record ConstructionControls(
    Button Buy, Button Skip, Button Halve, Label BuyText, Label TimeText, Label SkipText, Label HalveText, Label Pad,
    SceneObject HalveSpinner, SceneObject HalveLabel);
