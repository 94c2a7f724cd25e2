/*
 * Books a chest's diamonds and miners and returns them as prizes to show. The base panel calls
 * BookGoods at the tap, while saving is still held. It adds the diamonds first, then Roll tries
 * the rare draws and after them the epic ones, and Deliver turns each hit into a miner; the reveal
 * follows that order.
 */
namespace Hashyard.Game;

/// <summary>The chests of the parents' home hold diamonds, and boxed miners that arrive in the storage.</summary>
public sealed class ChestManager : ChestPanel
{
    public required Sprite diamond;
    public required IReadOnlyList<MinerBuildingTypeSO> rareMinerList, epicMinerList;

    protected override List<Prize> BookGoods(ChestContents contents)
    {
        var chest = (ChestSO)contents;
        int diamonds = Rng.Range(chest.diamondsMin, chest.diamondsMax);
        Gateway.AddDiamonds(diamonds);
        List<Prize> prizes = [new(Rarity.Common, diamond, ScriptLocalization.Scene_Level1Scene.DIAMONDS, $"<sprite=9> {diamonds}")];
        Roll(Rarity.Rare, chest.rareCards, chest.rareCardsPercentage, rareMinerList);
        Roll(Rarity.Epic, chest.epicCards, chest.epicCardsPercentage, epicMinerList);
        return prizes;

        void Roll(Rarity rarity, int rolls, int percentage, IReadOnlyList<MinerBuildingTypeSO> models)
        {
            for (int i = 0; i < rolls; i++)
            {
                // Every roll is tried on its own, so a chest can yield several miners or none. At
                // 100 percent each roll hits, at 0 none does.
                if (Rng.Range(1, 100) < percentage)
                    prizes.Add(Deliver(Rng.Pick(models), rarity));
            }
        }
    }

    static Prize Deliver(MinerBuildingTypeSO model, Rarity rarity)
    {
        var miner = new Miner().Of(model, Vector3.Zero, Quaternion.Identity);
        Location.currentLevel.minerList.Add(miner);
        InteractiveAreaBox.Instance.DropBoxExternal(Location.SpawnMiner(model.box, miner, holder: null));
        TaskMissionManager.TaskProgressChange(TaskIds.MinerBought);
        // A rare one of this model counts for both tasks.
        if (rarity == Rarity.Rare && model.name == MinerProduct.AmoMiner)
            TaskMissionManager.TaskProgressChange(TaskIds.AmoMinerBought);
        return new(rarity, model.minerImage, Terms.Get(model.NameTerm), FormattableString.Invariant($"{model.dropValue}/min"))
        {
            Badge = model.coinImage,
        };
    }
}
