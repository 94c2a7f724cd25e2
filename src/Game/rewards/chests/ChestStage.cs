/*
 * Moves the chest model through its scene. Drop must come first, because it picks the model that
 * the other chest motions use; Rattle, Open, DropCard and Leave follow. The acting slot holds the
 * motions of the chest itself, while picture holds the shrinking of the whole view.
 */
namespace Hashyard.Game;

/// <param name="Lid">Its origin is the hinge.</param>
public sealed record ChestModel(SceneObject Body, SceneObject Lid);

/// <summary>The live picture of a chest, and its acting.</summary>
public sealed class ChestStage : Component
{
    const float FallHeight = 3, FallSeconds = 0.7f, OpenAngle = -112;

    public required ModelView view;
    public required IReadOnlyDictionary<Rarity, ChestModel> models;

    /// <summary>Each throws one spark.</summary>
    public required IReadOnlyList<TweenAnimation> sparks;

    readonly TweenSlot acting = new(), picture = new();
    ChestModel chest = null!;

    public Tween Drop(Rarity kind)
    {
        chest = models[kind];
        chest.Lid.Rotated(Quaternion.Identity);
        view.Model = chest.Body.At(0, FallHeight, 0).Rotated(Quaternion.Identity).Scaled(1);
        chest.Body.SetActive(true);
        // A shrinking left from the last chest would hide the body when it completes, so it is
        // cancelled before the view regains its size.
        picture.Cancel();
        view.Owner.Scaled(1);
        var fall = Tween.MoveLocal(chest.Body, Vector3.Zero, FallSeconds, Ease.OutBounce);
        acting.Replace(fall);
        return fall;
    }

    public void Rattle() => acting.Replace(Tween.Value(chest.Body, 0, 1, seconds: 1.3f, phase =>
    {
        // The shake fades to nothing at phase 1 / 2.2, about 0.45, so each 1.3 second round is
        // roughly 0.6 seconds of rattling and then a rest.
        float shake = MathF.Sin(phase * 50) * Math.Max(0, 1 - phase * 2.2f);
        chest.Body.Rotated(0, 0, 5 * shake);
        chest.Lid.Rotated(-9 * Math.Abs(shake), 0, 0);
    }).Looping());

    public void Open()
    {
        // The rattle can be cut off mid-tilt, so the body is set upright first.
        chest.Body.Rotated(Quaternion.Identity);
        acting.Replace(Tween.Value(chest.Lid, 0, OpenAngle, seconds: 0.6f, angle => chest.Lid.Rotated(angle, 0, 0), Ease.OutBack));
    }

    /// <summary>The chest squats and jumps, as if to spit the next prize out.</summary>
    public void DropCard() => acting.Add(
        Tween.Scale(chest.Body, new Vector3(1.1f, 0.82f, 1.1f), seconds: 0.16f, Ease.OutQuad).Looping(2, pingPong: true));

    public void Sparkle()
    {
        foreach (var spark in sparks)
            spark.Play();
    }

    public void Leave() => picture.Replace(
        Tween.Scale(view.Owner, 0, seconds: 0.25f, Ease.InBack).OnComplete(() => chest.Body.SetActive(false)));
}
