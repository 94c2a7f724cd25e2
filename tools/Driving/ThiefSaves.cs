using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Driving;

/// <summary>The real warehouse at the level where the thieves start to come, with running miners for them to take.</summary>
public static class ThiefSaves
{
    /// <summary>The first place's large shelf, of 15 slots.</summary>
    const int LargeShelf = 110;

    public static Basic2Level Yard => (Basic2Level)GlobalGateway.Instance.Level;

    extension(HeadlessGame game)
    {
        /// <param name="visited">Whether the thieves have come before, so that the roll counts.</param>
        public HeadlessGame StartWithThieves(int miners, float security, bool visited = true, Action<Basic2Level>? arrange = null) =>
            game.StartIn(SceneNames.Level2, data =>
            {
                var yard = (Basic2Level)data.FindLevel(SceneNames.Level2)!;
                (yard.firstStart, yard.level, yard.exp, yard.maxExp) = (false, 5, 105, 135);
                (yard.maxPower, yard.maxTemp, yard.security) = (3300, 1170, security);
                (yard.firstDriveByThief, yard.securityReportShowed) = (visited, true);
                // Just too soon for a visit while away, and due at the first check.
                (yard.lastTimeRobbed, yard.lastTimeTryToRob) = (Clock.Now.AddHours(-2), Clock.Now.AddSeconds(10 - 30 * 60));
                var shelf = WarehouseAssets.Table.Get<ShelveBuildingTypeSO>(LargeShelf);
                var place = WarehouseLayout.Shelves[0].Building;
                var record = new Shelve().Of(shelf, place, shelf.prefab.Prototype.LocalRotation);
                yard.shelveList.Add(record);
                for (int i = 0; i < miners; i++)
                {
                    var model = WarehouseBalance.Miners[i % 3];
                    yard.minerList.Add(new Miner { state = Miner.State.MINING, parentPosition = place }.Of(model, Vector3.Zero, Quaternion.Identity));
                    (yard.power, yard.temp) = (yard.power + model.power, yard.temp + model.temp);
                    record.usedSlots++;
                }
                arrange?.Invoke(yard);
            });
    }
}
