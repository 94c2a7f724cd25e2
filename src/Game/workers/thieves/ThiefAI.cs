namespace Hashyard.Game;

/// <summary>
/// One of the car's crew on foot. Let out at the kerb, each fetches the miners handed to it, the last first, carries them to
/// the trunk one by one and climbs back in when none are left.
/// </summary>
public sealed class ThiefAI : Component
{
    public enum State { Idle, Stealing, WaitingForNext, GoingToIdle }

    /// <summary>A miner to fetch, and the object that showed it when it was chosen.</summary>
    public sealed record Loot(Miner Miner, MiningSystemMiner? Shown);

    const float Speed = 3, BarSeconds = 2, TurnSeconds = 0.25f;

    public required Walker aiPath;
    public required Animator animator;

    /// <summary>Where a carried miner hangs, with local +z up.</summary>
    public required SceneObject carryObject;

    public required FillBar progressBar;

    /// <summary>On the thief's spawn point, which stays when the thief is hidden.</summary>
    public required ParticleSystem spawnParticles;

    public ThiefCar thiefCar = null!;
    public List<Loot> getMinerList = [];
    public State state;

    readonly TweenSlot turn = new();

    /// <summary>Beside the car, and a child of it, so the thief rides along while hidden.</summary>
    SceneObject Home => Owner.Parent!;

    /// <param name="setOff">Out of the car together, they would walk off as one body.</param>
    public void LetOut(float setOff)
    {
        spawnParticles.Play();
        Owner.SetActive(true);
        After(setOff, () => state = State.WaitingForNext);
    }

    protected override void OnCreated() =>
        animator.OnEvent("PlayWalkSound", () => Audio.Play(Sounds.Footstep, at: Owner));

    protected override void OnFrame()
    {
        if (state == State.WaitingForNext)
            GetNextStealTask();
    }

    void GetNextStealTask()
    {
        if (getMinerList.Count > 0)
        {
            state = State.Stealing;
            StartRoutine(Execute_GetMiner());
        }
        else
        {
            state = State.GoingToIdle;
            StartRoutine(Execute_EnterCar());
        }
    }

    IEnumerator<Wait> Execute_GetMiner()
    {
        var (miner, shown) = getMinerList[^1];
        getMinerList.RemoveAt(getMinerList.Count - 1);
        // Whatever became of the object since the haul was chosen, the miner is gone from the books: the thief goes on.
        if (shown is { } item && item.Owner.Exists() && item.miner == miner)
        {
            var carried = item.Owner;
            yield return MoveTo(carried.Position, facePoint: null);
            yield return Wait.For(UpdateProgressBar());
            carried.SetParent(carryObject);
            CarryObjects(true);
            yield return ItemMoves.Glide(carried,
                miner.id == PlayerController.UprightModel ? Vector3.Zero : new(0.2f, 0, 0), PlayerController.CarryRotation(miner));

            yield return MoveTo(thiefCar.thiefLoadInPosition.Position, thiefCar.thiefLookDirection.Position);
            yield return Wait.For(UpdateProgressBar());
            carried.SetParent(thiefCar.trunkPosition);
            CarryObjects(false);
            yield return ItemMoves.Glide(carried, Vector3.Zero);
            GameFlow_L2S.Instance.pool.Despawn(carried);
        }
        state = State.WaitingForNext;
    }

    IEnumerator<Wait> Execute_EnterCar()
    {
        yield return MoveTo(Home.Position, thiefCar.thiefLookDirection.Position);
        thiefCar.workingThiefsInt--;
        (state, getMinerList) = (State.Idle, []);
        spawnParticles.Play();
        Owner.SetActive(false);
    }

    Wait MoveTo(Vector3 target, Vector3? facePoint) => Wait.For(Walk(target, facePoint));

    IEnumerator<Wait> Walk(Vector3 target, Vector3? facePoint)
    {
        try
        {
            aiPath.MaxSpeed = Speed;
            aiPath.WalkTo(target);
            animator.SetFloat("walkSpeed", Speed);
            animator.SetBool("isWalking", true);
            while (aiPath.IsWalking)
                yield return Wait.Frame;
            animator.SetBool("isWalking", false);
            if (facePoint is { } point && (point - Owner.Position).Flat() is var heading && !heading.SameAs(Vector3.Zero))
            {
                var turning = Tween.Rotate(Owner, Rotations.Facing(heading), TurnSeconds);
                turn.Replace(turning);
                yield return turning;
            }
        }
        finally
        {
            aiPath.Stop();
            animator.SetBool("isWalking", false);
        }
    }

    IEnumerator<Wait> UpdateProgressBar()
    {
        for (float filled = 0; filled < 1; filled += Time.Delta / BarSeconds)
        {
            progressBar.Show(filled, hums: false);
            yield return Wait.Frame;
        }
        progressBar.Hide();
    }

    void CarryObjects(bool isCarrying)
    {
        animator.SetBool("isCarrying", isCarrying);
        animator.SetFloat("walkSpeed", Speed);
        aiPath.MaxSpeed = Speed;
        if (!isCarrying)
            animator.SetBool("isCarryingSupermarket", false);
    }
}
