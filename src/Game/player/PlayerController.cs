namespace Hashyard.Game;

/// <summary>Turns the joystick into movement, and keeps the figure's animator in step with what the player does.</summary>
public partial class PlayerController : Singleton<PlayerController>, IUpgradePlayer
{
    public enum PlayerState { NORMAL, TRANSITION, IN_BED, ON_CHAIR, CARRYING, WORK }

    const float CarryingPace = 0.75f;
    const float TurnDegreesPerSecond = 720;
    const float ObstacleHeight = 0.5f;

    /// <summary>How far ahead a wall stops the player: one who walks up to something stands about this far from it.</summary>
    public const float ObstacleDistance = 0.3f;

    /// <summary>The share of the pace left along a face, below which the player is taken to walk straight into it: 15°.</summary>
    const float LeastSlide = 0.26f;

    /// <summary>The share of the pace at which the player steps aside round the end of a face met square on.</summary>
    const float SideStepPace = 0.5f;

    /// <summary>How far to either side the end of what is walked round (<see cref="Solid.WalkedRound"/>) is looked for, from the middle.</summary>
    const float RoundReach = 2;

    /// <summary>The steps in which that is looked for: less than anything the player could pass between.</summary>
    const float RoundStep = 0.1f;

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
    /// they slide along its face as fast as the slant allows; one faced nearly square on stops them, unless its end is
    /// within their breadth, as a doorway met a little off its middle, or it is something to walk round, as a stack of
    /// boxes: then they sidestep round it.
    /// </summary>
    /// <returns>Whether the way was free.</returns>
    bool Walk(Vector2 stick)
    {
        var way = Owner.Forward;
        var eyes = Owner.Position + new Vector3(0, ObstacleHeight, 0);
        if (Physics.Raycast(eyes, way, ObstacleDistance, Layers.Obstacles) is { } hit)
        {
            var face = hit.Normal.Flat();
            way -= face * Vector3.Dot(way, face);
            if (way.Length() < LeastSlide)
                way = SideStep(eyes, Owner.Forward, hit.Solid.WalkedRound ? RoundReach : _rb.Radius);
        }
        bool free = way != Vector3.Zero;
        if (free)
            Owner.Position += way * (2 * _speed * (Flying ? FlyingPace : GetWalkSpeed()) * Time.Delta);

        var heading = Rotations.Facing(StickToWorld.Rotate(new(stick.X, 0, stick.Y)));
        Owner.Rotation = Rotations.RotateTowards(Owner.Rotation, heading, TurnDegreesPerSecond * Time.Delta);
        return free;
    }

    /// <summary>Toward the nearer side on which the way ahead is free, from the body's breadth out to that far, if there is one.</summary>
    Vector3 SideStep(Vector3 eyes, Vector3 forward, float reach)
    {
        var right = Vector3.Cross(forward, Vector3.UnitY).Normalized();
        for (float aside = _rb.Radius; aside <= reach; aside += RoundStep)
        {
            foreach (var side in (ReadOnlySpan<Vector3>)[right, -right])
            {
                if (Physics.Raycast(eyes + side * aside, forward, ObstacleDistance, Layers.Obstacles) is null)
                    return side * SideStepPace;
            }
        }
        return Vector3.Zero;
    }

    void RefreshSpeed()
    {
        _speed = Stats.walkSpeed * (state == PlayerState.CARRYING ? CarryingPace : 1);
        _anim.SetFloat("walkSpeed", _speed);
    }
}
