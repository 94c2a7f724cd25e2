using Hashyard.Game;

namespace Hashyard.Driving;

/// <summary>Building a miner by hand, as a player does it.</summary>
public static class Workbench
{
    static Hands Hands => PlayerController.Instance.hands;

    extension(HeadlessGame game)
    {
        /// <summary>Walks until the player stands in the trigger of a station.</summary>
        public void WalkInto(Component station)
        {
            var zone = station.Owner.Require<Trigger>();
            var player = PlayerController.Instance.Owner;
            game.WalkTo(zone.Bounds.Center with { Y = player.Position.Y }, stopWhen: () => zone.DistanceAcross(player.Position) == 0);
        }

        /// <summary>Turns on the spot, give or take a step.</summary>
        public void Face(SceneObject target)
        {
            var player = PlayerController.Instance.Owner;
            for (int step = 0; step < 30 && Vectors.Angle(player.Forward, (target.Position - player.Position).Flat()) > 40; step++)
                game.Steer(target.Position - player.Position);
            game.StopWalking();
        }

        public void FetchBox()
        {
            game.WalkInto(InteractiveAreaBox.Instance);
            game.Click(InteractiveAreaBox.Instance.interactionUIPickupDrop.pickupButton!);
        }

        public void FetchTool(Tool tool)
        {
            game.WalkInto(Scene.FindAll<InteractiveAreaTools>().First(area => area.tool.Prototype.Tag == tool.Tag()));
            game.RunUntil(() => Hands.item?.Tag == tool.Tag(), withinSeconds: 3);
        }

        /// <summary>Does whatever the table waits for next; for a box, the player must be carrying one.</summary>
        public void DoNextStep(TableSystem table)
        {
            var step = table.table.state;
            if (step != Table.State.BOX)
                game.FetchTool(step switch { Table.State.SAW => Tool.Saw, Table.State.HAMMER => Tool.Hammer, _ => Tool.Drill });
            game.WalkInto(table);
            game.Face(table.workArea);
            game.RunUntil(() => table.table.state != step, withinSeconds: 8);
        }

        public void TakeFinished(AssemblyTable table)
        {
            game.WalkInto(table.storageArea!);
            game.Click(table.storageArea!.interactionUIPickupDrop.pickupButton!);
        }
    }
}
