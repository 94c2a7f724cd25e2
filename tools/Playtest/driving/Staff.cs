/*
 * Adds worker records to the lists of a home level, each with a walk speed of 1 and the work speed
 * of its kind. Neither method looks for a worker already there, so a second call files a second
 * one.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>Files the workers of the parents' home in a save, as their hires do.</summary>
public static class Staff
{
    extension(BasicLevel home)
    {
        public ZK_TableWorker AddTechnician()
        {
            var (kind, place) = (HomeWorkers.Technician, HomeLayout.TableWorker.Building);
            // Worker and table are matched by position: both use the same place, so they have to
            // be changed together.
            home.tableList.Add(new Table().Of(HomeWorkers.Table, place, Rotations.Yaw(HomeLayout.FacingGarden)));
            home.tableWorkerList.Add(new ZK_TableWorker { tablePosition = place, walkSpeed = 1, workSpeed = kind.workSpeed }.Of(kind));
            return home.tableWorkerList[^1];
        }

        public ZK_ShelveWorker AddEngineer()
        {
            var (kind, place) = (HomeWorkers.Engineer, HomeLayout.ShelfWorker.Building);
            home.shelveWorkerList.Add(new ZK_ShelveWorker { shelveWorkerPosition = place, walkSpeed = 1, workSpeed = kind.workSpeed }.Of(kind));
            return home.shelveWorkerList[^1];
        }
    }
}
