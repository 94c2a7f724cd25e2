/*
 * Shrinks an object, which lives until the tween completes.
 */
namespace Hashyard.Game;

public static class Exits
{
    public static void ShrinkAway(this SceneObject thing, float seconds = 0.25f) =>
        Tween.Scale(thing, to: 0, seconds, Ease.InBack).OnComplete(() => thing.Destroy());
}
