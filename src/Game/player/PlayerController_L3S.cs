namespace Hashyard.Game;

/// <summary>The hill station's ways are long, so even an untrained player walks briskly there.</summary>
public sealed class PlayerController_L3S : PlayerController
{
    protected override float GetWalkSpeed() => 1.5f;
}
