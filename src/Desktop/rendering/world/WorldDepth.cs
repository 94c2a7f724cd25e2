namespace Hashyard.Desktop;

/// <summary>The depth of the world as last drawn, so that things painted on floors and walls can hide behind others.</summary>
/// <param name="WorldToTexture">From a point to its place in the texture, and to its own depth in z.</param>
readonly record struct WorldDepth(uint Texture, Matrix4x4 WorldToTexture);
