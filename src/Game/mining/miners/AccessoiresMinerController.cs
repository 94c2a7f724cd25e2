namespace Hashyard.Game;

public enum MinerLook { Idle, Mining, Burning }

/// <summary>
/// The life of a finished miner: fans, fire and the twitch with which it drops a coin. None of it moves the body, which
/// therefore stays in the renderer's still picture however many miners there are.
/// </summary>
public sealed class AccessoiresMinerController : Component
{
    const float PulseSeconds = 0.5f, PulseStrength = 0.1f;

    static readonly Color Soot = Color.Hex(0x8A6F78);

    public required MeshView body;

    /// <summary>A hidden twin of the body that swells around it.</summary>
    public required SceneObject pulse;

    public required SceneObject fireParticles;

    /// <summary>Where the fans sit, local to this object; each stands for a fan of radius 1 that faces +z.</summary>
    public required IReadOnlyList<Matrix4x4> fans;

    public required Color fanColor;

    public bool isMining { get; private set; }

    public void Show(MinerLook look)
    {
        isMining = look == MinerLook.Mining;
        fireParticles.SetActive(look == MinerLook.Burning);
        body.Tint = look == MinerLook.Burning ? Soot : Color.White;
    }

    public void Pulse()
    {
        pulse.SetActive(true);
        Tween.Value(pulse, 0, 1, PulseSeconds, Swell).OnComplete(() => pulse.SetActive(false));
    }

    protected override void OnEnabled() => SpinningFans.Miners.Value.Add(this);

    protected override void OnDisabled()
    {
        SpinningFans.Miners.Value.Remove(this);
        pulse.SetActive(false);
    }

    // Never smaller than the body, which would show through.
    void Swell(float t) =>
        pulse.LocalScale =
            new Vector3(1.01f) + Vector3.Abs(Vector3.Sin(new Vector3(8, 13, 8) * t)) * (2 * PulseStrength * (1 - t));
}
