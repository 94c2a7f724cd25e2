namespace Hashyard.Game;

/// <summary>A free toilet. Whoever takes this owns it until the block queues it again.</summary>
public sealed record GetFreeToiletTask(
    ToiletSystem toiletSystem, SceneObject workerPosition, SceneObject workerLookDirection, SceneObject workerExit,
    SceneObject workerExitLookDirection, FillBar progressBar, Animator door) : WorkTask;

/// <summary>A block of toilets, each of which it offers to the workers whenever it is free.</summary>
public sealed class ToiletSystem : Component
{
    public const string OccupiedFlag = "occupied";

    const float VisitSeconds = 120, SoundSeconds = 5;

    public readonly List<GetFreeToiletTask> seats = [];

    public required IReadOnlyList<string> fartSoundList;

    /// <summary>The block has been replaced: visits end, and its seats are not offered again.</summary>
    public bool stop { get; private set; }

    static ZK_TaskSystem Queue => GameFlow_L2S.Instance.taskSystemToilet;

    /// <summary>The visit of a worker who has reached the seat.</summary>
    public IEnumerator<Wait> TakeToiletWorker(GetFreeToiletTask seat, WorkerAgent worker)
    {
        void Occupy(bool isOccupied)
        {
            worker.figure.animator.SetBool("isSitting", isOccupied);
            seat.door.SetBool(OccupiedFlag, isOccupied);
        }

        Occupy(true);
        for (float progress = 0, silence = 0; progress < 1 && !stop; progress += Time.Delta * worker.WorkSpeed / VisitSeconds)
        {
            seat.progressBar.Show(progress, hums: false);
            if (silence >= SoundSeconds)
            {
                silence = 0;
                Audio.Play(fartSoundList[Rng.Range(0, fartSoundList.Count)], at: seat.workerPosition);
            }
            yield return Wait.FixedStep;
            silence += Time.Delta;
        }

        Occupy(false);
        worker.hands.DisableActiveTool();
        if (stop)
            yield break;
        seat.progressBar.Hide();
        Queue.AddTask(seat);
    }

    public void Demolish()
    {
        stop = true;
        seats.ForEach(Queue.Withdraw);
        Owner.Destroy();
    }

    protected override void OnFirstFrame() => seats.ForEach(Queue.AddTask);
}
