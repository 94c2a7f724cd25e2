/*
 * Sweeping advances only while the player stays in the trigger: once a visit outlasts the dwell,
 * each stay call moves t towards 1, fills the bar and replays the stroke when due. Leaving lowers
 * the broom but keeps t. At 1 the piece reports to its parent and shrinks away.
 */
namespace Hashyard.Game;

/// <summary>A piece of waste that the player sweeps up by standing in it. What has been swept stays swept.</summary>
public sealed class CleaningSystem : Component
{
    const float DwellSeconds = 0.5f, StrokeSeconds = 0.35f;

    public required Image progressBarCleaningImage;
    public required Template sparkles;

    /// <summary>Seconds of sweeping.</summary>
    public float lerpTime = 1;

    /// <summary>
    /// Entry resets time and nextStroke but not t: with lerpTime 1, a piece left at 0.4 needs the
    /// 0.5 s dwell again, then 0.6 s more.
    /// </summary>
    float time, t, nextStroke;

    protected override void OnTriggerEnter(SceneObject other) => time = nextStroke = 0;

    protected override void OnTriggerStay(SceneObject other)
    {
        time += Time.Delta;
        // Stopping at t >= 1 keeps a finished piece from being counted twice by its pile.
        if (time <= DwellSeconds || t >= 1 || other.Get<PlayerController>() is not { } player)
            return;

        t += Time.Delta / lerpTime;
        progressBarCleaningImage.FillAmount = Math.Min(t, 1);
        if (time >= nextStroke)
        {
            nextStroke = time + StrokeSeconds;
            player.CleaningAnimation();
        }
        Sweep(player, isSweeping: t < 1);
        if (t >= 1)
            Complete();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (other.Get<PlayerController>() is { } player)
            Sweep(player, isSweeping: false);
    }

    static void Sweep(PlayerController player, bool isSweeping)
    {
        player.broom.SetActive(isSweeping);
        player._anim.SetBool("isSweeping", isSweeping);
    }

    void Complete()
    {
        Owner.GetInParents<ISpawnDestroy>()?.ChildDestroyed();
        sparkles.Spawn(Owner.Position);
        Owner.ShrinkAway(seconds: 0.05f);
        Audio.Play(Sounds.MagicShort);
        UtilsClass.HapticClick(withSound: false);
    }
}
