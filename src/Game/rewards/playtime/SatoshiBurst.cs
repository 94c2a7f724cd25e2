namespace Hashyard.Game;

/// <summary>
/// A burst of satoshis out of the player that fly to the HUD's rewards button, one for each satoshi of the reward. It is on a
/// screen of its own, so that no roof hides it, and rolls dice of its own.
/// </summary>
public sealed class SatoshiBurst : Component
{
    /// <summary>What it shows when it is not told how many: a reward of unknown size.</summary>
    public const int DefaultBurst = 12;

    /// <summary>As many as it can have in the air at once; a larger reward shows this many.</summary>
    public const int MaxParticles = 150;

    const float BurstSeconds = 0.35f, FlightSeconds = 0.6f, Stagger = 0.6f, Spread = 110;

    static readonly StageLocal<Random> Dice = new(() => new Random(18));

    /// <summary>A small picture, spawned on this object's screen.</summary>
    public required Template particle;

    /// <summary>In the air now.</summary>
    public int Flying { get; private set; }

    /// <summary>How many the last burst sent.</summary>
    public int LastBurst { get; private set; }

    /// <param name="from">A point of the world: the emitter follows the player.</param>
    /// <param name="firstArrived">When the first of them reaches <paramref name="to"/>.</param>
    public void Play(int burst, Vector3 from, Rect to, Action firstArrived)
    {
        LastBurst = Math.Clamp(burst, 0, MaxParticles);
        var start = Camera.Main?.WorldToScreen(from) ?? Screen.Size / 2;
        bool arrived = false;
        var dice = Dice.Value;
        for (int i = 0; i < LastBurst; i++)
        {
            var piece = particle.Spawn(Owner);
            var rect = piece.Require<Rect>();
            var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
            var outward = new Vector3(cos, sin, 0) * Spread * MathF.Sqrt(dice.NextSingle());
            var goal = rect.LocalPositionAt(to.ScreenArea.Center);
            piece.At(rect.LocalPositionAt(start)).Scaled(0);
            Flying++;
            Tween.Scale(piece, dice.Range(0.7f, 1.1f), BurstSeconds, Ease.OutBack);
            Tween.MoveLocal(piece, piece.LocalPosition + outward, BurstSeconds, Ease.OutCubic)
                .Then(Tween.MoveLocal(piece, goal, FlightSeconds, Ease.InCubic).Delayed(dice.Range(0, Stagger)))
                .OnComplete(() =>
                {
                    Flying--;
                    piece.Destroy();
                    if (arrived)
                        return;
                    arrived = true;
                    firstArrived();
                });
        }
    }
}
