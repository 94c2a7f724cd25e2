using static Hashyard.Game.SupermarketBuildingTypeSO;

namespace Hashyard.Game;

/// <summary>What a worker's bubble can ask for.</summary>
public enum RequestType
{
    COFFEE = 1, STORAGE, TABLE, PIZZA, BURGER, VEGETABLES, NOTOILETPAPER, TOILETPAPER, NOTOILET, TOILET, SILLY, NOFOOD,
}

/// <summary>What is seen of a later location's worker beyond a <see cref="WorkerFigure"/>: rank, needs and boost.</summary>
public sealed class StaffFigure : Component
{
    public required RequestBubble requestBubble;
    public required IReadOnlyDictionary<RequestType, Sprite> requestSprites;
    public required IReadOnlyDictionary<SupermarketType, ParticleSystem> mealParticles;
    public required ParticleSystem boostParticles, toiletParticles;
    public required string sillySound;

    /// <summary>Puts on the outfit of that number.</summary>
    public required Action<int> wear;

    /// <summary>What each level adds to the worker's post, if there is one.</summary>
    public required SceneObject[] levelMarks;

    public void ShowLevel(WorkerClass worker)
    {
        wear(worker.level + worker.skin - 1);
        for (int mark = 0; mark < levelMarks.Length; mark++)
        {
            // A guard's equipment piles up, while an engineer's is exchanged.
            bool addsUp = worker.workerSO.workerType == WorkerSO_L2S.WorkerType.SECURITY;
            levelMarks[mark].SetActive(addsUp ? mark < worker.level : mark == worker.level - 1);
        }
    }

    public void ShowBoost(bool isBoosted)
    {
        if (isBoosted)
            boostParticles.Play();
        else
            boostParticles.Stop();
    }

    public void Request(RequestType wish) => requestBubble.Show(requestSprites[wish], isMissing: wish
        is RequestType.STORAGE or RequestType.TABLE or RequestType.NOTOILETPAPER or RequestType.NOTOILET or RequestType.NOFOOD);

    /// <summary>A need is met.</summary>
    public void Enjoy(ParticleSystem particles)
    {
        particles.Play();
        Audio.Play(Sounds.Collect, at: Owner);
        requestBubble.Hide();
    }

    /// <summary>The meal was not the wished one.</summary>
    public void Complain()
    {
        Audio.Play(sillySound, at: Owner);
        Request(RequestType.SILLY);
    }
}
