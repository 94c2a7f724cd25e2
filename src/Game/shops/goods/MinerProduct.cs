/*
 * Sells miners as boxes that are carried unpaid and become the player's own in Grant, which lists
 * the record and reports the purchase to tasks and achievements. Unpaid boxes are in no list, so
 * LackOfRoom adds them from the cart to what is owned.
 */
namespace Hashyard.Game;

public sealed class MinerProduct(MinerBuildingTypeSO model) : StoreProduct(model.NameTerm, model.price, model.minerImage)
{
    public const string AmoMiner = "GPU AMO Miner";
    const int HomeLimit = 62, HallLimit = 270;

    public MinerBuildingTypeSO Model => model;

    public override int Diamonds => UtilsClass.ScaledMinerDiamondPrice(model.diamondPrice, model.scriptableObjectId);

    public override string TooDear => Terms.Get("Term/Chat/I can't afford this miner!");

    public override string? LackOfRoom()
    {
        var level = Location.currentLevel;
        int unpaid = Location.shoppingCart.Count(item => item.Product is MinerProduct);
        // The hall's limit is tested before storage, and unpaid miners use it up too: at home, 60
        // owned and 2 in the cart reach 62, so the next is refused.
        if (level.minerList.Count + unpaid >= (level.Location == SceneState.Level1Scene ? HomeLimit : HallLimit))
            return Terms.Get("Term/Chat/I need more room for miners. Let's find a larger hall.");
        // The storage limit applies only where the existing box area is a StorageArea_L2S;
        // elsewhere the hall's limit alone decides.
        return InteractiveAreaBox.Existing is StorageArea_L2S storage && Location.minerBought + unpaid >= storage.storageAreaUsedMaxSlots
            ? Terms.Get("Term/Chat/I need a larger storage area.")
            : null;
    }

    public override SceneObject SpawnUnpaid() =>
        Location.SpawnMiner(model.box, new Miner().Of(model, Vector3.Zero, Quaternion.Identity), holder: null).Owner;

    public override void StartCarrying(PlayerController player) => player.CarryObjects(true);

    public override void Grant(SceneObject box)
    {
        var miner = box.Require<MiningSystemMiner>().miner;
        (miner.state, miner.position) = (Miner.State.CARRY, PlaceInStack(box));
        Location.currentLevel.minerList.Add(miner);
        TaskMissionManager.TaskProgressChange(TaskIds.MinerBought);
        // This model counts twice, once as any miner and once for its own task.
        if (model.name == AmoMiner)
            TaskMissionManager.TaskProgressChange(TaskIds.AmoMinerBought);
        // The miner achievements count the purchases of the home and the warehouse.
        if (Location.currentLevel is not Basic3Level)
            AchievementHandler.Instance.ProgressAchievment(AchievementHandler.Progress.BuyMiner);
    }
}
