namespace Hashyard.Game;

/// <summary>
/// What the workers of every location share. While not busy a worker decides every two seconds what to do, and then runs that
/// job as one routine of its own, walks and station steps included. So nothing that happens to a station can leave it waiting.
/// </summary>
public abstract partial class WorkerAgent : Component
{
    public enum State { None, WaitingForNextTask, ExecutingTask, WaitingForNextBuildTask }

    const float DecisionSeconds = 2, TurnSeconds = 0.25f;

    public required Walker aiPath;
    public required ZK_Hands hands;

    /// <summary>
    /// All that is seen of the worker, and what a camera tour is given. It is a child, because the tour hides it and
    /// hiding the agent itself would end the job under way.
    /// </summary>
    public required WorkerFigure figure;

    readonly TweenSlot turn = new();
    float waitingTimer;
    Routine? doing;

    public State state { get; protected set; }

    public abstract float WorkSpeed { get; }

    /// <summary>In units a second. It is read all along a walk.</summary>
    protected abstract float WalkingSpeed { get; }

    protected static LocationController Location => LocationController.Instance;

    public Tween TurnTo(Vector3 facePoint)
    {
        var heading = (facePoint - Owner.Position).Flat();
        var turning = Tween.Rotate(Owner, heading.SameAs(Vector3.Zero) ? Owner.Rotation : Rotations.Facing(heading), TurnSeconds);
        turn.Replace(turning);
        return turning;
    }

    /// <summary>The decision: calls <see cref="Execute"/> or <see cref="MoveToIdle"/>.</summary>
    protected abstract void RequestNextTask();

    protected override void OnFrame()
    {
        // A new hire does not start before being shown off.
        if (state == State.ExecutingTask || !figure.IsRunning || (waitingTimer -= Time.Delta) > 0)
            return;
        waitingTimer = DecisionSeconds;
        RequestNextTask();
    }

    /// <summary>Starts a job in place of an idle walk. However it ends, the worker is free again.</summary>
    protected void Execute(IEnumerator<Wait> job, State then = State.None)
    {
        Begin(Run());

        IEnumerator<Wait> Run()
        {
            state = State.ExecutingTask;
            try
            {
                yield return Wait.For(job);
            }
            finally
            {
                state = then;
            }
        }
    }

    /// <summary>Goes to rest, unless resting already. Decisions go on meanwhile.</summary>
    protected void MoveToIdle(Vector3 target, Vector3 facePoint)
    {
        if (state == State.WaitingForNextTask)
            return;
        state = State.WaitingForNextTask;
        Begin(Walk(target, facePoint));
    }

    /// <summary>A step of a job: walks there, and turns to the point if there is one.</summary>
    protected Wait MoveTo(Vector3 target, Vector3? facePoint) => Wait.For(Walk(target, facePoint));

    protected Wait MoveTo(SceneObject stand, SceneObject lookAt) => MoveTo(stand.Position, lookAt.Position);

    /// <summary>A step of a job that a station runs itself, through <see cref="StationJobs.StartJob"/>.</summary>
    protected static Wait AtStation(Action<Action> start)
    {
        bool isDone = false;
        start(() => isDone = true);
        return Wait.Until(() => isDone);
    }

    void Begin(IEnumerator<Wait> steps)
    {
        doing?.Stop();
        doing = StartRoutine(steps);
    }

    IEnumerator<Wait> Walk(Vector3 target, Vector3? facePoint)
    {
        try
        {
            aiPath.WalkTo(target);
            figure.animator.SetBool("isWalking", true);
            while (aiPath.IsWalking)
            {
                figure.animator.SetFloat("walkSpeed", aiPath.MaxSpeed = WalkingSpeed);
                yield return Wait.Frame;
            }
            figure.animator.SetBool("isWalking", false);
            if (facePoint is { } point)
                yield return TurnTo(point);
        }
        finally
        {
            // A walk that is replaced takes its turn with it, or that would twist the worker on the next one.
            turn.Cancel();
            aiPath.Stop();
            figure.animator.SetBool("isWalking", false);
        }
    }
}
