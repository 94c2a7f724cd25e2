namespace Hashyard.Engine;

/// <summary>A piece of a stamp on screen, drawn as the triangles ABC and ACD.</summary>
/// <param name="InWorld">Whether things in front of it hide it.</param>
public readonly record struct Quad(Stamp Stamp, Area Clip, bool InWorld, Corner A, Corner B, Corner C, Corner D);

/// <param name="Position">Window pixels and, for a quad in the world, how far it lies along the camera's forward axis.</param>
/// <param name="Texel">Pixels from the stamp's top left.</param>
public readonly record struct Corner(Vector3 Position, Vector2 Texel, Color Color);
