using Hashyard.Content;
using Hashyard.Game;
using static Hashyard.Game.CardsSO;

namespace Hashyard.Driving;

/// <summary>Files worker cards and workers in a later location's save.</summary>
public static class CardSaves
{
    public static CardsSO Card(CardType kind, CardValue value) =>
        WorkerCards.All.Single(card => card.cardType == kind && card.cardValue == value);

    extension(StaffedLevelData level)
    {
        public void GiveCards(CardType kind, CardValue value, int count = 1) =>
            level.cardsList.AddRange(Enumerable.Range(0, count).Select(_ => level.New<CardClass>().Of(Card(kind, value))));

        /// <summary>Hires them at their posts in the warehouse.</summary>
        public void Hire(params WorkerSO_L2S[] workers)
        {
            foreach (var worker in workers)
                level.AddWorker(worker, WarehouseWorkers.PostOf(worker));
        }
    }
}
