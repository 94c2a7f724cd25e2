namespace Hashyard.Game;

/// <summary>How an item changes holder: it is re-parented where it is, glides to its place and lands with a thud.</summary>
public static class ItemMoves
{
    public const float GlideSeconds = 0.25f;

    static readonly Vector3 Bulge = new(0.2f, 0.2f, -0.2f);

    /// <summary>
    /// Moves an item that has its new parent to a local pose, upright by default; yield the result to wait for the landing.
    /// It takes over from any move or squeeze the item is still in, so items can be passed on as fast as the player likes.
    /// </summary>
    /// <param name="squeeze">The item bulges and springs back as it lands, as at a station's slot.</param>
    /// <param name="sound">What its landing plays.</param>
    public static Tween Glide(SceneObject item, Vector3 to, Quaternion? rotation = null, bool squeeze = false, string? sound = Sounds.Impact)
    {
        if (item.Get<Motion>() is not { } motion)
            item.Add(motion = new Motion());
        var (from, fromRotation, fromScale) = (item.LocalPosition, item.LocalRotation, item.LocalScale);
        // Items keep the size they were authored in, whatever the scale of their holder.
        var scale = (item.Template?.Prototype.LocalScale ?? item.WorldScale) / HolderScale(item);

        var glide = Tween.Value(item, 0, 1, GlideSeconds, t =>
        {
            item.LocalPosition = from * (1 - t) + to * t;
            item.LocalRotation = Quaternion.Lerp(fromRotation, rotation ?? Quaternion.Identity, t);
            item.LocalScale = Vector3.Lerp(fromScale, scale, t);
        });
        if (sound is not null)
            glide.OnComplete(() => Audio.Play(sound, at: item));

        motion.Slot.Replace(glide);
        if (squeeze)
            motion.Slot.Add(Squeeze(item, scale));
        return glide;
    }

    static Tween Squeeze(SceneObject item, Vector3 rest) => Tween
        .Value(item, 0, 1, 0.2f, t => item.LocalScale = rest + Bulge * t, Ease.InExpo).Delayed(GlideSeconds / 4)
        .Then(Tween.Value(item, 1, 0, 0.2f, t => item.LocalScale = rest + Bulge * t, Ease.OutExpo));

    // A station that is still popping in has no size yet.
    static Vector3 HolderScale(SceneObject item) => item.Parent?.WorldScale is { X: > 0.5f } scale ? scale : Vector3.One;

    sealed class Motion : Component
    {
        public TweenSlot Slot { get; } = new();
    }
}
