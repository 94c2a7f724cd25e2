namespace Hashyard.Game;

/// <summary>What the panel of every timed building has.</summary>
/// <param name="Pad">On the offer's pad: the price, and later the time left.</param>
public sealed record ConstructionControls(
    Button Buy, Button Skip, Button Halve, Label BuyText, Label TimeText, Label SkipText, Label HalveText, Label Pad);
