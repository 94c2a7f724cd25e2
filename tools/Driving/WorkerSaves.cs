/*
 * Adds workers and coffee to a save by appending to its lists, and returns the entry just added.
 * Nothing looks for an earlier entry, so a second call files a second one.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Driving;

/// <summary>Files workers and their coffee in a save.</summary>
public static class WorkerSaves
{
    extension(BasicLevel home)
    {
        public ZK_TableWorker AddTechnician()
        {
            var (kind, place) = (HomeWorkers.Technician, HomeLayout.TableWorker.Building);
            // The table stands at the very place that the worker keeps as tablePosition, so the
            // two must change together.
            home.tableList.Add(new Table().Of(HomeWorkers.Table, place, Rotations.Yaw(HomeLayout.FacingGarden)));
            home.tableWorkerList.Add(
                new ZK_TableWorker { tablePosition = place, walkSpeed = 1, workSpeed = kind.workSpeed }.Of(kind));
            return home.tableWorkerList[^1];
        }

        public ZK_ShelveWorker AddEngineer()
        {
            var (kind, place) = (HomeWorkers.Engineer, HomeLayout.ShelfWorker.Building);
            // Unlike the technician, the engineer brings no furniture: only the worker is filed.
            home.shelveWorkerList.Add(
                new ZK_ShelveWorker { shelveWorkerPosition = place, walkSpeed = 1, workSpeed = kind.workSpeed }.Of(kind));
            return home.shelveWorkerList[^1];
        }
    }

    extension(BaseLevelData level)
    {
        /// <summary>A new pack or machine, on top of what is in that place already.</summary>
        public Coffee AddCoffee(CoffeeBuildingTypeSO kind, Coffee.State state = Coffee.State.Table)
        {
            // The count is read before the add, so z is the new entry's index: 0 in an empty list,
            // 2 after two others.
            level.coffeeList.Add(new Coffee { state = state, amount = kind.amount }
                .Of(kind, new(0, 0, level.coffeeList.Count), Quaternion.Identity));
            return level.coffeeList[^1];
        }
    }
}
