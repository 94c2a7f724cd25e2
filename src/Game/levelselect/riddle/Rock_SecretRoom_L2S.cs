namespace Hashyard.Game;

/// <summary>A numbered rock of the riddle. Walking onto it presses it down, and it stays down until the order is judged.</summary>
public sealed class Rock_SecretRoom_L2S : Component
{
    const float Raised = 0, Pressed = -0.15f, PressSeconds = 1;

    /// <summary>From 1 to 6, as painted on it.</summary>
    public required int rockValue;

    /// <summary>Set by the manager, which is told of every press.</summary>
    public SecretRoomManager_L2S? secretRoomManager;

    /// <summary>What sinks; the trigger stays where it is.</summary>
    public required SceneObject body;

    public required ParticleSystem rockParticles;
    public required TweenAnimation shakeAnimation;

    readonly TweenSlot move = new();

    public bool once { get; private set; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (once)
            return;
        UtilsClass.HapticClick(withSound: false);
        Audio.Play(Sounds.RockClick, at: Owner);
        once = true;
        Stir();
        move.Replace(Tween.MoveLocal(body, Depth(Pressed), PressSeconds, Ease.OutCubic)
            .OnComplete(() => secretRoomManager?.OnRockClicked(rockValue)));
    }

    public void ResetRock()
    {
        once = false;
        Stir();
        move.Replace(Tween.MoveLocal(body, Depth(Raised), PressSeconds, Ease.OutCubic));
    }

    public void SecretRoomUnlocked()
    {
        once = true;
        move.Rewind();
        body.LocalPosition = Depth(Pressed);
    }

    void Stir()
    {
        shakeAnimation.Play();
        rockParticles.Play();
    }

    Vector3 Depth(float y) => body.LocalPosition with { Y = y };
}
