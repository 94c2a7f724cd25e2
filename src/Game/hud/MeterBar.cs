/*
 * Paints readings of the level's record as a fill bar with a "current/max" text. A subclass
 * supplies the broadcast to listen to and the pair to read, and the base class paints once on the
 * first frame, then animates after each announcement. The record must already hold the new value
 * when the broadcast is raised, because the glide ends at what it reads then and counts back by
 * the announced amount.
 */
namespace Hashyard.Game;

/// <summary>A meter of the HUD. It only shows the record, and glides to each change that the gateway announces.</summary>
public abstract class MeterBar : Component
{
    const double WarningShare = 0.8;

    public static readonly Color Calm = Color.White, Warning = new(1, 235 / 255f, 4 / 255f), Danger = new(1, 0, 0);

    public required Image bar;
    public required Label text;
    public float lerpTime = 1;

    readonly TweenSlot filling = new();
    TextStyle? calmStyle, dangerStyle;

    protected static BaseLevelData Level => GlobalGateway.Instance.Level;

    protected abstract Broadcast<float> Changed { get; }

    protected abstract (float Current, float Max) Reading { get; }

    protected virtual bool FullIsGood => false;

    // The rebuild may correct the record without announcing it.
    protected override int FirstFrameOrder => FirstFrame.Reports;

    float Ratio => Reading is { Max: > 0 } reading ? reading.Current / reading.Max : 0;

    protected override void OnFirstFrame()
    {
        Changed.Subscribe(this, FillBar);
        Show(Reading.Current, Ratio);
    }

    void FillBar(float added)
    {
        float fill = bar.FillAmount, target = Reading.Current;
        // A rise of 10 to 50 starts the text at 40 and shows 45 at t = 0.5. The bar instead starts
        // from its present fill, so a change in mid-glide doesn't make it jump.
        filling.Replace(Tween.Value(Owner, 0, 1, lerpTime, t => Show(target - added * (1 - t), float.Lerp(fill, Ratio, t))));
    }

    void Show(float value, float fill)
    {
        float max = Reading.Max;
        bar.FillAmount = Math.Clamp(fill, 0, 1);
        text.Text = FormattableString.Invariant($"{(int)MathF.Round(value, MidpointRounding.AwayFromZero)}/{max}");
        // With a maximum of 100, yellow covers 80 up to just under 100. The unrounded value
        // decides, so 99.6 reads "100/100" but is still yellow.
        var (full, low) = FullIsGood ? (Calm, Danger) : (Danger, Calm);
        text.Color = value >= max ? full : value >= WarningShare * max ? Warning : low;
        // Red letters cannot be read inside a dark rim.
        calmStyle ??= text.Style;
        text.Style = text.Color == Danger ? dangerStyle ??= calmStyle with { Outline = Color.White } : calmStyle;
    }
}

public sealed class PowerBar : MeterBar
{
    protected override Broadcast<float> Changed => GlobalGateway.OnPowerChange;
    protected override (float, float) Reading => (Level.power, Level.maxPower);
}

public sealed class TempBar : MeterBar
{
    protected override Broadcast<float> Changed => GlobalGateway.OnTempChange;
    protected override (float, float) Reading => (Level.temp, Level.maxTemp);
}

public sealed class ParkingBar_L2S : MeterBar
{
    protected override Broadcast<float> Changed => GlobalGateway.OnParkingChange;
    /// <summary>
    /// Any other level reads 0 of 0, which Ratio turns into an empty bar rather than dividing by
    /// zero.
    /// </summary>
    protected override (float, float) Reading => Level is Basic2Level yard ? (yard.parking, yard.maxParking) : default;
}

public sealed class SecurityBar_L2S : MeterBar
{
    protected override Broadcast<float> Changed => GlobalGateway.OnSecurityChange;
    protected override (float, float) Reading => Level is Basic2Level yard ? (yard.security, yard.maxSecurity) : default;
    protected override bool FullIsGood => true;
}
