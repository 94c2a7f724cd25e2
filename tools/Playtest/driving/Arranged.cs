using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

public static class Arranged
{
    /// <summary>A save whose garage is cleared and has the first table, with these miners boxed in the storage.</summary>
    public static Action<GameData> Workshop(params MinerBuildingTypeSO[] boxed) => data =>
    {
        var home = (BasicLevel)data.FindLevel(SceneNames.Level1)!;
        (home.firstStart, home.firstPhoneOpen, home.destroyList, home.buyAreaClassList) = (false, false, [], []);
        home.tableList.Add(new Table().Of(HomeAssets.PlayerTable, HomeLayout.Tables[0].Building, Rotations.Yaw(HomeLayout.FacingGarden)));
        home.minerList.AddRange(boxed.Select(model => new Miner { state = Miner.State.BOX }.Of(model, Vector3.Zero, Quaternion.Identity)));
    };
}
