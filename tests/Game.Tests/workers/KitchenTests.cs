/*
 * Follows a meal from the hungry worker's order at the stove until it is eaten, with the player or
 * hired cooks at work. A test changes the level's record, starts a staffed warehouse and, where
 * the player cooks, goes from fridge to stove to table in that order, since each step needs what
 * the one before has produced. The static helpers read the running warehouse, so they work only
 * after a start. Long waits have a time limit and a message, so a stalled order fails with its
 * reason.
 */
using Hashyard.Content;
using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Game.Tests;

/// <summary>The warehouse's kitchen: the player's first meals, then the cooks' orders, fridges and stoves.</summary>
public sealed class KitchenTests : IDisposable
{
    HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static GameFlow_L2S Warehouse => GameFlow_L2S.Instance;

    static Basic2Level Record => Warehouse.currentLevel;

    static List<ZK_WorkerAI_L2S> Staff => Warehouse.workers;

    static PlayerController Player => PlayerController.Instance;

    static StoveSystem Stove => Warehouse.stoveSystemList[0];

    static FridgeSystem Fridge => Warehouse.fridgeSystemList[0];

    static KitchenTableSystem Table => Warehouse.kitchenTableSystemList[0];

    /// <summary>The technicians are hungry from the start, and nobody else eats.</summary>
    void StartHungry(int cooks, int servedFood, int hungry = 1) => game.StartStaffedWarehouse(cooks, level =>
    {
        // The player is in charge until the second meal has been eaten, so a test that starts with
        // 0 or 1 here still has the player cook.
        level.servedFood = servedFood;
        level.workerList.Take(hungry).ToList().ForEach(worker => worker.foodRequirement = 0);
    });

    /// <summary>
    /// Works for a diner who started at 0, whom a meal lifts above 1.
    /// </summary>
    static bool HasEaten(ZK_WorkerAI_L2S diner) => diner.worker.foodRequirement > 1;

    [Fact]
    public void ThePlayerCooksAndServesTheFirstMealAndLeavingTheStoveEndsThePoseAndTheFlames()
    {
        StartHungry(cooks: 0, servedFood: 0);
        game.RunUntil(() => Stove.stoveState == StoveSystem.StoveState.REQUESTFOOD, withinSeconds: 60, "the stove asks for food");
        game.TakeFromFridge(Fridge);
        game.PutOnStove(Stove);
        game.WalkInto(Stove);
        // Standing at the stove is not enough: the pose and the flames also need the player to
        // face the cooking slot.
        game.Face(Stove.cookingSlot);
        game.Run(2);
        Assert.True(Player._anim.GetBool("isCooking") && Stove.cookingParticles.All(flames => flames.IsPlaying));

        // Walking away turns the player first, which ends the cooking by itself; this leaves still facing the stove.
        Player.Owner.Position += new Vector3(-3, 0, 0);
        game.Run(3);
        Assert.False(Player._anim.GetBool("isCooking") || Stove.cookingParticles.Any(flames => flames.IsPlaying));

        // The cooking above was broken off, so it is taken up again and finished here.
        game.Cook(Stove);
        game.TakeMeal(Stove);
        game.Serve(Table);
        game.RunUntil(() => HasEaten(Staff[0]), withinSeconds: 200, "the diner has eaten");
        Assert.Equal(1, Record.servedFood);
    }

    [Fact]
    public void TheLandlordRemarksOnTheFirstHungryDinerAndTheFirstCrateInTheFridgeOnlyOnce()
    {
        const string Hungry = "a worker is hungry", Stocked = "ready in case any of your workers get hungry";
        StartHungry(cooks: 0, servedFood: 0);
        Assert.True(Hears(Hungry, seconds: 60));

        // The second crate goes in just like the first, but must pass without a remark.
        for (int round = 0; round < 2; round++)
        {
            game.TakeFromFridge(Fridge);
            game.Stock(Fridge, Fridge.interactionUIPickupDrop);
            Assert.Equal(round == 0, Hears(Stocked, seconds: 10));
        }
        Assert.True(Record.firstTimeWorkerHungry && Record.firstTimeFridgeDrop);
    }

    /// <summary>Listens for a while, tapping through whatever else is said meanwhile, and then lets the dialog end.</summary>
    bool Hears(string text, float seconds)
    {
        bool heard = false;
        for (float waited = 0; waited < seconds && !heard; waited += 0.1f)
        {
            // Looks for the text before tapping, since the tap may move the dialog on and the
            // words would be missed.
            heard = game.Shows(text);
            if (Scene.FindAll<DialogPanel>().Exists(dialogs => dialogs.isSpeaking))
                game.Tap(Key.Space);
            game.Run(0.1f);
        }
        // Ends the dialog even when the text was found early, so that the next call does not hear
        // the same words again.
        game.HearOut();
        return heard;
    }

    [Fact]
    public void ADinerWhomThePlayerLeftWaitingGoesToTheCookOnceTheSecondMealIsEaten()
    {
        StartHungry(cooks: 1, servedFood: 1, hungry: 2);
        var (first, second) = (Staff[0], Staff[1]);
        // With one meal served the player still has to cook, so both orders wait at the stove
        // although a cook is there.
        game.RunUntil(() => Stove.slotsInUse == 2, withinSeconds: 90, "both diners wait for the player");
        game.TakeFromFridge(Fridge);
        game.PutOnStove(Stove);
        game.Cook(Stove);
        game.TakeMeal(Stove);
        game.Serve(Table);

        // The player has served just one meal, so the second diner can only have been fed by the
        // cook.
        game.RunUntil(() => HasEaten(first) && HasEaten(second), withinSeconds: 300, "the cook has fed the second diner");
        Assert.Equal((0, false), (Stove.slotsInUse, Warehouse.IsPlayerCooking));
    }

    [Fact]
    public void ACrateThatACookHasClaimedIsRefusedToThePlayerAndAFridgeUpgradeKeepsTheClaim()
    {
        game.StartStaffedWarehouse(cooks: 1, arrange: level =>
        {
            // Leaves a single pizza crate as the only food, so that one claim empties the fridge.
            // The toilet paper stays.
            level.supermarketList.RemoveAll(crate => !crate.supermarketBuildingTypeSO.IsToiletPaper);
            level.AddGroceries(WarehouseBalance.Pizza);
            level.workerList[0].foodRequirement = 0;
        });
        // The player comes to the fridge while the crate is still free, and is there when the cook
        // claims it.
        game.WalkInto(Fridge);
        // The counter drops when the crate is claimed, so 0 here means that no crate is left to
        // take.
        game.RunUntil(() => Fridge.foodCounter == 0, withinSeconds: 90, "the cook has claimed the crate");

        // A popup that is still shrinking away can be clicked.
        Fridge.StartPickUpCoroutine(Food.PIZZA);
        Assert.True(Player.hands.IsEmpty);
        Assert.Equal(0, Fridge.foodCounter);

        // Replaces the fridge while the claim is open. If the claim were lost, the crate would
        // count as free again or the diner would get no meal.
        new AreaDestroyEvents { scriptableObjectList = [KitchenAssets.Fridges[0][1]], instantiatePosition = WarehouseSaves.FridgePlace }
            .OnDestroyAction();
        game.RunUntil(() => HasEaten(Staff[0]), withinSeconds: 200, "the diner has eaten");
        Assert.Equal(0, Fridge.foodCounter);
    }

    [Fact]
    public void ACookWithoutAStoveWaitsEvenAfterARestartAndTakesTheNextStoveThatIsBought()
    {
        game.StartStaffedWarehouse(cooks: 3);
        // Quit returns the game to go on with, so the second start works from what the first one
        // saved.
        game = game.Quit();
        game.StartStaffedWarehouse(cooks: 3);
        // Read after the restart, when Staff lists the agents of the new scene. The last one is
        // the third cook.
        var third = Staff[^1];
        game.Run(5);
        Assert.DoesNotContain(Warehouse.stoveSystemList, stove => stove.workerAI == third);

        new AreaDestroyEvents { scriptableObjectList = [KitchenAssets.Stove], instantiatePosition = WarehouseLayout.Stoves[2].Building }
            .OnDestroyAction();
        game.Run(5);

        // The warehouse starts with two stoves, so the one bought here has index 2.
        Assert.Same(third, Warehouse.stoveSystemList[2].workerAI);
        // The two cooks who had a stove are exempt from needs, while the third is not, even with a
        // stove now.
        Assert.Equal([true, true, false], Staff.Where(agent => agent.worker.workerSO.workerType == WorkerSO_L2S.WorkerType.KITCHEN)
            .Select(agent => agent.foodToiletImun));
    }
}
