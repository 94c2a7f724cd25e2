namespace Hashyard.Engine;

/// <summary>Where an element ends up on screen, with all that it inherits from the elements above it.</summary>
readonly record struct Placement(
    Canvas Canvas, Matrix3x2 ToScreen, Area Clip,
    float Alpha = 1, bool Interactable = true, bool TakesClicks = true, bool Greyed = false);
