namespace Hashyard.Engine;

/// <summary>Cuts an element's children off at its edges, for the eye and for clicks.</summary>
public sealed class Clip : Component;
