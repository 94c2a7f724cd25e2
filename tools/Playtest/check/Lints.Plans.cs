using Hashyard.Content;

namespace Hashyard.Playtest;

static partial class Lints
{
    /// <summary>What a location's layout promises.</summary>
    sealed class GroundPlan
    {
        /// <summary>Each lot, the place where the player arrives on it, and the places they must be able to stand on.</summary>
        public required (Plot Grounds, Vector3 Arrival, Vector3[] Places)[] Lots;

        public required Plot Extent;

        /// <summary>The places that records find their objects by.</summary>
        public required Vector3[] Recorded;

        public required (Site[] Sites, Vector3 Size)[] Buildings;
        public required Spline[] Routes;

        /// <summary>Routes are looked at this far, for the kerb has a barrier of its own that is unseen.</summary>
        public required float FenceZ;
    }

    /// <summary>With everything built. Ways must leave room to spare on both sides.</summary>
    static List<string> PlanProblems(Func<SceneObject> world, GroundPlan plan)
    {
        // From the middle of a 21:9 window of size 8 to a corner, along either axis of the world.
        const float sight = 8 * (21f / 9 + 1.75f) * 0.7071f;

        using var host = new ManualHost();
        host.Stage.Add(world());
        string[] leaks =
        [
            .. from lot in plan.Lots
               where Flood(lot.Grounds, lot.Arrival, clearance: 0.2f).Exists(point => !lot.Grounds.Contains(point))
               select $"the player can leave {lot.Grounds}",
        ];
        foreach (var (sites, size) in plan.Buildings)
            Array.ForEach(sites, site => host.Stage.Add(Build.Node("Building").At(site.Building).Solid(size)));

        return
        [
            .. leaks,
            .. from place in plan.Recorded.Append(Vector3.Zero)
               group place by place into alike
               where alike.Count() > 1
               select $"records could not tell apart the things at {alike.Key}",
            .. from lot in plan.Lots
               let reached = Flood(lot.Grounds, lot.Arrival, clearance: 0.4f)
               from place in lot.Places
               where !reached.Exists(point => Vector3.Distance(point, place) < 0.2f)
               select $"{place} cannot be reached from {lot.Arrival}",
            .. from lot in plan.Lots
               let seen = lot.Grounds.Grown(sight)
               where !plan.Extent.Contains(new(seen.MinX, 0, seen.MinZ)) || !plan.Extent.Contains(new(seen.MaxX, 0, seen.MaxZ))
               select $"the edge of the world shows from {lot.Grounds}",
            // Vehicles pass through solids, so only the eye would notice.
            .. from route in plan.Routes
               from metre in Enumerable.Range(0, (int)route.Length)
               let point = route.PositionAt(metre)
               where point.Z < plan.FenceZ + 0.6f && Physics.SolidsIn(Bounds.Around(point + Vector3.UnitY, new(2, 1, 2))).Count > 0
               select $"something stands in the road at {point}",
        ];
    }

    /// <summary>All the floor on and just around a plot that can be walked to from a point.</summary>
    static List<Vector3> Flood(Plot plot, Vector3 start, float clearance)
    {
        const float cell = 0.1f;
        var around = plot.Grown(1);
        var grid = new NavGrid(new(new(around.MinX, 0, around.MinZ), new(around.MaxX, 2, around.MaxZ)), cell, clearance);
        List<(int X, int Z)> reached = [(0, 0)];
        var tried = reached.ToHashSet();
        Vector3 PointOf((int X, int Z) step) => start + new Vector3(step.X, 0, step.Z) * cell;
        for (int i = 0; i < reached.Count; i++)
        {
            var (x, z) = reached[i];
            reached.AddRange(new[] { (x + 1, z), (x - 1, z), (x, z + 1), (x, z - 1) }
                .Where(next => tried.Add(next) && grid.IsOpen(PointOf(next))));
        }
        return reached.ConvertAll(PointOf);
    }
}
