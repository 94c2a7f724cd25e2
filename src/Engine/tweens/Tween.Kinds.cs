namespace Hashyard.Engine;

public sealed partial class Tween
{
    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> show, Easing? ease = null) =>
        new(target, seconds, ease, () => t => show(float.Lerp(from, to, t)));

    /// <summary>Only lets time pass: a gap in a sequence, or with <see cref="OnComplete"/> a call that hiding does not stop.</summary>
    public static Tween Pause(SceneObject target, float seconds) => new(target, seconds, null, static () => static _ => { });

    public static Tween Move(SceneObject target, Vector3 to, float seconds, Easing? ease = null) =>
        Toward(target, () => target.Position, to, seconds, ease, position => target.Position = position);

    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds, Easing? ease = null) =>
        Toward(target, () => target.LocalPosition, to, seconds, ease, position => target.LocalPosition = position);

    public static Tween Scale(SceneObject target, Vector3 to, float seconds, Easing? ease = null) =>
        Toward(target, () => target.LocalScale, to, seconds, ease, scale => target.LocalScale = scale);

    public static Tween Scale(SceneObject target, float to, float seconds, Easing? ease = null) =>
        Scale(target, new Vector3(to), seconds, ease);

    public static Tween Rotate(SceneObject target, Quaternion to, float seconds, Easing? ease = null) => new(target, seconds, ease, () =>
    {
        var from = target.Rotation;
        return t => target.Rotation = Quaternion.Slerp(from, to, t);
    });

    public static Tween RotateLocal(SceneObject target, Quaternion to, float seconds, Easing? ease = null) => new(target, seconds, ease, () =>
    {
        var from = target.LocalRotation;
        return t => target.LocalRotation = Quaternion.Slerp(from, to, t);
    });

    /// <summary>Turns by degrees about the object's own axes; unlike a rotation toward a goal, it can go all the way round.</summary>
    public static Tween Spin(SceneObject target, Vector3 degrees, float seconds, Easing? ease = null) => new(target, seconds, ease, () =>
    {
        var from = target.LocalRotation;
        return t => target.LocalRotation = from * Rotations.Euler(degrees * t);
    });

    /// <summary>Rattles the local position by up to <paramref name="strength"/>, dying down to where it began.</summary>
    public static Tween Shake(SceneObject target, Vector3 strength, float seconds) => new(target, seconds, null, () =>
    {
        var rest = target.LocalPosition;
        return t => target.LocalPosition = rest + strength * Rattle(t, seconds);
    });

    public static Tween ShakeRotation(SceneObject target, Vector3 degrees, float seconds) => new(target, seconds, null, () =>
    {
        var rest = target.LocalRotation;
        return t => target.LocalRotation = rest * Rotations.Euler(degrees * Rattle(t, seconds));
    });

    public static Tween ShakeScale(SceneObject target, Vector3 strength, float seconds) => new(target, seconds, null, () =>
    {
        var rest = target.LocalScale;
        return t => target.LocalScale = rest + strength * Rattle(t, seconds);
    });

    // A different rate on each axis reads as random without drawing from the game's random source.
    static Vector3 Rattle(float t, float seconds) => Vector3.Sin(new Vector3(47, 59, 41) * t * seconds) * (1 - t);

    static Tween Toward(SceneObject target, Func<Vector3> read, Vector3 to, float seconds, Easing? ease, Action<Vector3> write) =>
        new(target, seconds, ease, () =>
        {
            var from = read();
            return t => write(from * (1 - t) + to * t);
        });
}
