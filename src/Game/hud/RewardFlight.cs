/*
 * Spawns nine icon labels at a source rectangle, spreads them in a ring and flies them to the
 * matching HUD counter, while one more label with the amount rises and shrinks away. Each label is
 * destroyed at the end of its own tween chain, so no list of them is kept.
 */
namespace Hashyard.Game;

public enum Currency { Money, Diamonds }

/// <summary>Sends a handful of notes or diamonds from a button to their counter. It is only for show, and pays nothing.</summary>
public sealed class RewardFlight : Singleton<RewardFlight>
{
    const int Pieces = 9;
    const float ScatterSeconds = 0.3f, FlightSeconds = 0.55f, Spread = 70;

    /// <summary>A label, spawned on this object's screen.</summary>
    public required Template floatingText;

    public static string TagOf(Currency currency) => currency == Currency.Money ? GlobalGateway.Instance.MoneyTag : "<sprite=9>";

    public void Launch(Currency currency, int amount, Rect from)
    {
        var counter = currency == Currency.Money ? UiHandler.Instance.moneyText : UiHandler.Instance.diamondsText;
        for (int i = 0; i < Pieces; i++)
        {
            var piece = Spawn(TagOf(currency), from);
            // Nine pieces stand 40 degrees apart: piece 0 moves 70 units along Y, piece 3 the same
            // distance turned by 120 degrees.
            var outward = Rotations.Euler(0, 0, 360f * i / Pieces).Rotate(Vector3.UnitY * Spread);
            // MoveLocal needs the piece's own local coordinates, so the counter's centre is
            // converted by way of the screen.
            var goal = piece.Require<Rect>().LocalPositionAt(counter.Owner.Require<Rect>().ScreenArea.Center);
            Tween.MoveLocal(piece, piece.LocalPosition + outward, ScatterSeconds, Ease.OutCubic)
                .Then(Tween.MoveLocal(piece, goal, FlightSeconds, Ease.InCubic).Delayed(0.03f * i))
                .OnComplete(() => piece.Destroy());
        }

        var sum = Spawn($"{TagOf(currency)} {amount}", from);
        Tween.MoveLocal(sum, sum.LocalPosition + Vector3.UnitY * Spread, seconds: 1.2f, Ease.OutCubic)
            .Then(Tween.Scale(sum, 0, ScatterSeconds, Ease.InBack))
            .OnComplete(() => sum.Destroy());
    }

    SceneObject Spawn(string text, Rect at)
    {
        var label = floatingText.Spawn(Owner);
        label.Require<Label>().Text = text;
        return label.At(label.Require<Rect>().LocalPositionAt(at.ScreenArea.Center));
    }
}
