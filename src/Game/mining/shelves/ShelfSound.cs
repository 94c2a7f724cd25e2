namespace Hashyard.Game;

/// <summary>A shelf's fan or fire loop, which grows louder and higher with the share of the slots that make it.</summary>
public sealed class ShelfSound : Component
{
    const float FadeSeconds = 1;

    public required SoundLoop loop;

    readonly TweenSlot fade = new();
    float level;

    public void FadeTo(float share) => fade.Replace(Tween.Value(Owner, level, Math.Clamp(share, 0, 1), FadeSeconds, Set));

    void Set(float share)
    {
        (level, loop.Volume, loop.Pitch) = (share, share, 1 + share);
        if (share > 0)
            loop.Play();
        else
            loop.Stop();
    }
}
