using static Hashyard.Game.CardsSO;
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Game;

/// <summary>Picks a card for a job whose workers still have upgrades to make, and files it.</summary>
public static class UsefulCards
{
    static readonly (WorkerType Worker, CardType Card)[] Jobs =
    [
        (WorkerType.SHELVE, CardType.Engineer), (WorkerType.TABLE, CardType.Technician),
        (WorkerType.KITCHEN, CardType.Cook), (WorkerType.SECURITY, CardType.Security),
    ];

    const int TopLevel = 3;

    /// <summary>The first job, in the order of <see cref="Jobs"/>, with a worker below the top level; engineers when none is.</summary>
    /// <param name="jobs">How many jobs from the start of the order count.</param>
    public static CardType NeededJob(IEnumerable<WorkerClass> workers, int jobs)
    {
        var behind = workers.Where(worker => worker.level < TopLevel).Select(worker => worker.workerSO.workerType).ToHashSet();
        return Jobs.Take(jobs).FirstOrDefault(job => behind.Contains(job.Worker), Jobs[0]).Card;
    }

    /// <summary>
    /// The cards whose jobs the location hires, since the hill station has no guards to upgrade with a security card.
    /// A location that names no workers at all keeps every card.
    /// </summary>
    public static List<CardsSO> ForHiredJobs(IEnumerable<CardsSO> cards)
    {
        var jobs = LocationController.Instance.preloadAssets.OfType<WorkerSO_L2S>().Select(worker => (int)worker.workerType).ToHashSet();
        var all = cards.ToList();
        return jobs.Count == 0 ? all : all.FindAll(card => jobs.Contains((int)card.cardType));
    }

    /// <summary>Adds the card to the record and returns its asset.</summary>
    public static CardsSO Grant(CardType job, CardValue value)
    {
        var location = LocationController.Instance;
        var card = location.preloadAssets.OfType<CardsSO>().First(card => card.cardType == job && card.cardValue == value);
        var staffed = (StaffedLevelData)location.currentLevel;
        staffed.cardsList.Add(staffed.New<CardClass>().Of(card));
        return card;
    }
}
