using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Driving;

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

    /// <summary>Starts at home with this purse, and sets the player down at a shop.</summary>
    public static HeadlessGame StartShopping(this HeadlessGame game, Vector3 place, float money, int diamonds = 0, int strength = 3)
    {
        game.StartIn(arrange: data =>
        {
            Workshop()(data);
            data.FindLevel(SceneNames.Level1)!.tutorialQuestPointer = false;
            (data.globalData.money, data.globalData.diamonds, data.globalData.playerStats.strength) = (money, diamonds, strength);
        });
        PlayerController.Instance.Owner.Position = place + new Vector3(0, 0.1f, 0);
        game.Run(0.5f);
        return game;
    }
}
