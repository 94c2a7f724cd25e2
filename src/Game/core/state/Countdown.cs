namespace Hashyard.Game;

/// <summary>A real-time wait, seen at one moment. A clock that was set back lengthens it.</summary>
public readonly record struct Countdown(TimeSpan Elapsed, int DurationInSeconds)
{
    public bool IsOver => Elapsed.TotalSeconds >= DurationInSeconds;

    public int RemainingSeconds => (int)Math.Clamp(DurationInSeconds - Math.Truncate(Elapsed.TotalSeconds), 0, int.MaxValue);

    /// <summary>In diamonds. The product is single precision on purpose: in double precision 20 seconds would cost 2.</summary>
    public int PriceToSkip => (int)MathF.Ceiling(GlobalGateway.diamondPricePerSecond * RemainingSeconds);
}
