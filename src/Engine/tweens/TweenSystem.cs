/*
 * Advances the stage's tweens once a frame; each enters through Add as it is constructed, and
 * leaves after the loop once it no longer runs.
 */
namespace Hashyard.Engine;

sealed class TweenSystem : StageSystem
{
    readonly List<Tween> playing = [];

    protected internal override int Order => -10;

    public void Add(Tween tween) => playing.Add(tween);

    public void CancelWithin(SceneObject root)
    {
        // Cancel only clears a flag, so the list stays unchanged while it is walked.
        foreach (var tween in playing)
        {
            if (tween.Target.IsWithin(root))
                tween.Cancel();
        }
    }

    protected internal override void Frame()
    {
        float delta = Time.Delta;
        // Tweens that completions start begin with the next frame.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            try
            {
                if (tween.IsRunning)
                    tween.Advance(delta);
            }
            catch (Exception error) when (Log.Survives)
            {
                // Cancelled, the failing tween is dropped below instead of throwing again next
                // frame.
                tween.Cancel();
                Log.Error($"A tween failed on {tween.Target.Path}", error);
            }
        }
        playing.RemoveAll(static tween => !tween.IsRunning);
    }
}
