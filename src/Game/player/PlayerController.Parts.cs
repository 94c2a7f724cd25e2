/*
 * Gathers a figure's components in one record, which the constructor spreads over the required
 * members of PlayerController, so that a controller can be built without an object initializer.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hashyard.Game;

/// <summary>What the player's figure is made of, for a controller of either pace to drive.</summary>
public sealed record PlayerParts(
    Joystick Joystick, Animator Animator, Body Body, Hands Hands, SceneObject Figure, SceneObject Broom, SceneObject Phone,
    ParticleSystem UpgradeParticles, ParticleSystem DowngradeParticles, SceneObject JetPack, ParticleSystem Smoke,
    Template Money, Template Star, Template Footprint, SceneObject FootstepR, SceneObject FootstepL);

public partial class PlayerController
{
    /// <summary>
    /// The compiler takes this attribute at its word: a required member added to the class must
    /// also be assigned here, or it silently keeps its default.
    /// </summary>
    [SetsRequiredMembers]
    public PlayerController(PlayerParts parts)
    {
        (_joystick, _anim, _rb, hands, figure, broom, phone) =
            (parts.Joystick, parts.Animator, parts.Body, parts.Hands, parts.Figure, parts.Broom, parts.Phone);
        (upgradeParticles, downgradeParticles, gpuJetPack, smokeParticles) =
            (parts.UpgradeParticles, parts.DowngradeParticles, parts.JetPack, parts.Smoke);
        (pfMoney, pfStar, footstepTemplate, footstepR, footstepL) =
            (parts.Money, parts.Star, parts.Footprint, parts.FootstepR, parts.FootstepL);
        // A delegate, so the body can ask for the stick's present state whenever it needs it.
        _rb.Resting = () => IsStill;
    }
}
