namespace Hashyard.Game;

/// <summary>Clears away an effect once it has played.</summary>
public sealed class DestroyObject : Component
{
    protected override void OnFirstFrame() => Owner.Destroy(afterSeconds: 2);
}
