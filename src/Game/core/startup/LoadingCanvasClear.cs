namespace Hashyard.Game;

/// <summary>A curtain that opens on a scene, to the sound of a wave, and then removes itself.</summary>
public sealed class LoadingCanvasClear : Component
{
    public required float timeUntilClear;
    public TweenAnimation? canvasAnimation1, canvasAnimation2;

    protected override void OnFirstFrame()
    {
        Audio.Play(Sounds.Waves);
        canvasAnimation1?.Play();
        canvasAnimation2?.Play();
        After(timeUntilClear, () => Owner.SetActive(false));
    }
}
