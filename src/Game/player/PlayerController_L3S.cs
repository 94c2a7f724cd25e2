using System.Diagnostics.CodeAnalysis;

namespace Hashyard.Game;

/// <summary>The hill station's ways are long, so even an untrained player walks briskly there.</summary>
[method: SetsRequiredMembers]
public sealed class PlayerController_L3S(PlayerParts parts) : PlayerController(parts)
{
    protected override float GetWalkSpeed() => 1.5f;
}
