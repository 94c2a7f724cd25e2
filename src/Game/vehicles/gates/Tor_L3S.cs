namespace Hashyard.Game;

/// <summary>The valley garage's gate. It reads each arriving vehicle's plate, opens, and stays open for the visit.</summary>
public sealed class Tor_L3S : Component, IYardGate
{
    const float ScanSeconds = 1, SwingSeconds = 1;

    /// <summary>A leaf's local z is up.</summary>
    public static readonly Quaternion Closed = Rotations.Euler(-90, 0, 0);

    public required SceneObject doorL, doorR;
    public required SceneObject redLight, orangeLight, greenLight;

    /// <summary>Plays its own sweep when it is shown.</summary>
    public required SceneObject plateScanner;

    readonly TweenSlot swing = new();

    public void PlateScanner()
    {
        Show(redLight);
        plateScanner.SetActive(true);
        Audio.Play(Sounds.PlateScanner);
        After(ScanSeconds, Open);
    }

    protected override void OnFirstFrame() => Show(redLight);

    void Open()
    {
        plateScanner.SetActive(false);
        Show(greenLight);
        Audio.Play(Sounds.Unlock);
        Audio.Play(Sounds.GateSwing);
        swing.Replace(
            Tween.RotateLocal(doorL, Rotations.Euler(-90, -90, 0), SwingSeconds, Ease.InQuint),
            Tween.RotateLocal(doorR, Rotations.Euler(-90, 90, 0), SwingSeconds, Ease.InQuint));
    }

    void Show(SceneObject lit)
    {
        foreach (var light in (ReadOnlySpan<SceneObject>)[redLight, orangeLight, greenLight])
            light.SetActive(light == lit);
    }
}
