namespace Hashyard.Engine;

public sealed class AnimatorSystem : StageSystem
{
    internal List<Animator> Running { get; } = [];

    /// <summary>The models that panels show live, which are posed wherever they stand.</summary>
    internal List<ModelView> Portraits { get; } = [];

    /// <summary>For whoever draws the stage, just before drawing. A headless run saves itself the work.</summary>
    /// <param name="inSight">
    /// Whether anything within a box, or its shadow, may be seen in the coming picture, the box grown by as far as a
    /// pose can carry a part: an animator that may be posed only in sight is left as it is where not.
    /// </param>
    public void ApplyPoses(Func<Bounds, bool>? inSight = null)
    {
        foreach (var animator in Running)
        {
            if (inSight is not null && animator.PosedOnlyInSight && IsOutOfSight(animator.Owner, inSight))
                animator.SkipPose();
            else
                animator.ApplyPose();
        }
    }

    bool IsPortrayed(SceneObject figure)
    {
        foreach (var portrait in Portraits)
        {
            if (portrait.Model is { } model && (figure.IsWithin(model) || model.IsWithin(figure)))
                return true;
        }
        return false;
    }

    // Only what is drawn as moving, never painted into a kept picture, may lag out of sight. Where the object stands is
    // asked first, which settles it for most in sight without looking at their parts.
    bool IsOutOfSight(SceneObject figure, Func<Bounds, bool> inSight)
    {
        if (inSight(new Bounds(figure.Position, figure.Position)) || IsPortrayed(figure))
            return false;
        bool moving = true;
        var shown = figure.ShownBounds(Bounds.Empty, ref moving);
        return moving && (shown.IsEmpty || !inSight(shown));
    }
}
