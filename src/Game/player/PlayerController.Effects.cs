namespace Hashyard.Game;

public interface IUpgradePlayer
{
    /// <summary>Takes up a change of the player's stats: training, or the start or end of a timed boost.</summary>
    void UpgradePlayer();
}

public partial class PlayerController
{
    const float FootprintSeconds = 1;

    /// <summary>The staffed locations leave at most one footprint and one footstep sound in this time.</summary>
    const double FootstepCooldown = 0.1, WalksoundCooldown = 0.1;

    public required Template footstepTemplate;
    public required SceneObject footstepR, footstepL;

    bool leftFootNext;

    double lastFootstepTime = double.NegativeInfinity, lastWalksoundTime = double.NegativeInfinity;

    public void UpgradePlayer()
    {
        RefreshSpeed();
        ReactToBoost();
    }

    public void CleaningAnimation() => Audio.Play(Sounds.Sweep, at: Owner);

    void ListenToAnimationEvents()
    {
        _anim.OnEvent(nameof(PlayFootStep), PlayFootStep);
        _anim.OnEvent(nameof(PlayWalkSound), PlayWalkSound);
        _anim.OnEvent(nameof(PlayHammerSound), PlayHammerSound);
    }

    // Nobody leaves footprints or steps in flight.
    void PlayFootStep()
    {
        if (Flying || IsThinnedOut(ref lastFootstepTime, FootstepCooldown))
            return;
        var location = LocationController.Instance;
        location.CountStep();

        var foot = leftFootNext ? footstepL : footstepR;
        leftFootNext = !leftFootNext;
        var footprint = location.pool.Spawn(footstepTemplate, foot.Position with { Y = Owner.Position.Y }, Owner.Rotation);
        location.pool.Despawn(footprint, FootprintSeconds);
    }

    void PlayWalkSound()
    {
        if (!Flying && !IsThinnedOut(ref lastWalksoundTime, WalksoundCooldown))
            Audio.Play(Sounds.Footstep, at: Owner);
    }

    /// <summary>At home every step counts; elsewhere one too soon after the last is dropped.</summary>
    static bool IsThinnedOut(ref double last, double cooldown)
    {
        if (LocationController.Instance.currentLevel is not StaffedLevelData)
            return false;
        if (Time.Elapsed - last < cooldown)
            return true;
        last = Time.Elapsed;
        return false;
    }

    void PlayHammerSound() => Audio.Play(Sounds.Hammer, at: Owner);
}
