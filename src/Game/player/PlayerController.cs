namespace Hashyard.Game;

/// <summary>Turns the joystick into movement, and keeps the figure's animator in step with what the player does.</summary>
public partial class PlayerController : Singleton<PlayerController>, IUpgradePlayer
{
    public enum PlayerState { NORMAL, TRANSITION, IN_BED, ON_CHAIR, CARRYING, WORK }

    const float CarryingPace = 0.75f;
    const float TurnDegreesPerSecond = 720;
    const float ObstacleHeight = 0.5f, ObstacleDistance = 0.3f;

    /// <summary>The share of the pace left along a face, below which the player is taken to walk straight into it: 15°.</summary>
    const float LeastSlide = 0.26f;

    /// <summary>Stick up is up the screen.</summary>
    static readonly Quaternion StickToWorld = Rotations.Yaw(135);

    public required Joystick _joystick;
    public required Hands hands;
    public required Animator _anim;

    /// <summary>Switched off while the player sits in a vehicle.</summary>
    public required Body _rb;

    /// <summary>All that is seen of the player, without the carried stack.</summary>
    public required SceneObject figure;

    public required SceneObject broom;
    public required SceneObject phone;

    public PlayerState state;

    float _speed = 1;

    protected static PlayerStats Stats => GlobalGateway.Instance.GlobalData.playerStats;

    bool CanWalk => state is PlayerState.NORMAL or PlayerState.CARRYING or PlayerState.WORK;

    /// <summary>A second factor of the pace, which is why training the walk pays twice.</summary>
    protected virtual float GetWalkSpeed() => Stats.walkSpeed;

    protected override void OnCreated()
    {
        _anim.OnExit("GetUp", LeaveBed);
        _anim.OnEnter("Phone", () => phone.SetActive(true));
        _anim.OnExit("Phone", () => phone.SetActive(false));
        ListenToAnimationEvents();
    }

    protected override void OnFirstFrame()
    {
        // A timed boost does not outlast the scene, but a save may have caught it.
        Stats.EndBoosts();
        RefreshSpeed();
        GlobalGateway.OnExpChange.Subscribe(this, StarBurstAnimation);
    }

    protected override void OnFixedStep()
    {
        var stick = _joystick.Direction;
        if (CanWalk)
        {
            bool walking = stick != Vector2.Zero && Walk(stick);
            // In flight the legs keep still.
            if (!Flying)
                _anim.SetBool("isWalking", walking);
        }
        else if (stick != Vector2.Zero && state == PlayerState.IN_BED)
            _anim.SetBool("isSleeping", false);
        else if (stick != Vector2.Zero && state == PlayerState.ON_CHAIR)
            StandUpAnimation();
    }

    /// <summary>The hands leave the keys; the player stays seated until the vehicle lets them out.</summary>
    void StandUpAnimation() => _anim.SetBool("isTyping", false);

    /// <summary>
    /// The player always walks the way they face, and turns toward the stick even when blocked. Facing a solid at a slant,
    /// they slide along its face as fast as the slant allows; only one faced nearly square on stops them.
    /// </summary>
    /// <returns>Whether the way was free.</returns>
    bool Walk(Vector2 stick)
    {
        var way = Owner.Forward;
        if (Physics.Raycast(Owner.Position + new Vector3(0, ObstacleHeight, 0), way, ObstacleDistance) is { } hit)
        {
            var face = hit.Normal.Flat();
            way -= face * Vector3.Dot(way, face);
            if (way.Length() < LeastSlide)
                way = Vector3.Zero;
        }
        bool free = way != Vector3.Zero;
        if (free)
            Owner.Position += way * (2 * _speed * (Flying ? FlyingPace : GetWalkSpeed()) * Time.Delta);

        var heading = Rotations.Facing(StickToWorld.Rotate(new(stick.X, 0, stick.Y)));
        Owner.Rotation = Rotations.RotateTowards(Owner.Rotation, heading, TurnDegreesPerSecond * Time.Delta);
        return free;
    }

    void RefreshSpeed()
    {
        _speed = Stats.walkSpeed * (state == PlayerState.CARRYING ? CarryingPace : 1);
        _anim.SetFloat("walkSpeed", _speed);
    }
}
