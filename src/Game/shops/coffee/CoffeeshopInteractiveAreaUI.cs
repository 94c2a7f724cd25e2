/*
 * Takes orders for coffee and hands the paid goods over on the spot. The plus and minus buttons
 * edit the location's shared cart, and the amounts shown are counted from it, so no second tally
 * has to be kept in step. Till checks the balance and calls GrantGoods while the cart is still
 * full; closing the card then drops any coffee left in it.
 */
namespace Hashyard.Game;

/// <summary>One kind of coffee on the shop's card.</summary>
public sealed record CoffeeRow(CoffeeProduct Product, Label Amount, Label Price, Button Plus, Button Minus);

/// <summary>The coffee counter. Its cart is only an order, which is forgotten when the card closes.</summary>
public sealed class CoffeeshopInteractiveAreaUI : Till
{
    const int MaxMachines = 3;

    // A machine ends the need for packs, so it counts for as many as the tasks will ever ask for.
    const int PacksPerMachine = 30, PacksPerWarehouseMachine = 54;

    public required CoffeeRow machine, premium, normal;

    public CoffeeRow[] Rows => [machine, premium, normal];

    static BaseLevelData Level => Location.currentLevel;

    /// <summary>There, one machine replaces all packs and closes the shop for good.</summary>
    static bool IsAtHome => Level.Location == SceneState.Level1Scene;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var row in Rows)
        {
            Bind(row.Plus, () => IncreaseAmount(row));
            Bind(row.Minus, () => DecreaseAmount(row));
        }
    }

    protected override bool Prepare()
    {
        ShowOrder();
        // Returning false keeps the card closed once the machine that replaces all packs is owned.
        return !Level.coffeeMachineBought;
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        Cart.RemoveAll(item => item.Product is CoffeeProduct);
    }

    protected override void OnCannotPay() =>
        Player.Say(ScriptLocalization.Term_Chat.I_dont_have_enaugh_money_, EmojiType.Thinking);

    protected override void GrantGoods(bool discounted)
    {
        if (IsAtHome && Amount(machine) > 0)
        {
            // This must precede the grants, because Grant adds the new machine to the same
            // coffeeList that is emptied here.
            ClearAwayPacks();
            Level.coffeeMachineBought = true;
        }
        // The same at either checkout.
        int packsPerMachine = IsAtHome ? PacksPerMachine : PacksPerWarehouseMachine;
        // Each machine reports to all three tasks as often as the packs it stands for: 30 * 3 = 90
        // reports at home, 54 * 3 = 162 elsewhere.
        Grant(machine, packsPerMachine, TaskIds.NormalCoffeeBought, TaskIds.PremiumCoffeeBought, TaskIds.CoffeeBought);
        Grant(premium, 1, TaskIds.PremiumCoffeeBought, TaskIds.CoffeeBought);
        Grant(normal, 1, TaskIds.NormalCoffeeBought, TaskIds.CoffeeBought);
    }

    static int Amount(CoffeeRow row) => Cart.Count(item => item.Product == row.Product);

    static void Grant(CoffeeRow row, int reportsEach, params TaskId[] tasks)
    {
        for (int bought = 0; bought < Amount(row); bought++)
        {
            row.Product.Grant();
            for (int report = 0; report < reportsEach; report++)
                Array.ForEach(tasks, TaskMissionManager.TaskProgressChange);
        }
    }

    static void ClearAwayPacks()
    {
        foreach (var pack in Scene.FindAll<CoffeeHolder>())
        {
            var stack = pack.Owner.Parent;
            Location.pool.Despawn(pack.Owner);
            // A pack in the hands or the trunk leaves a hole in its stack; one on a table does
            // not.
            if (pack.coffee.state != Coffee.State.Table && stack is not null)
                ObjectStackHeight.CloseGaps(stack);
        }
        Level.coffeeList.Clear();
        Location.taskSystemCoffee.taskList.Clear();
    }

    void IncreaseAmount(CoffeeRow row)
    {
        bool replacesPacks = IsAtHome && row == machine;
        if (replacesPacks && Amount(machine) > 0)
            return;
        // Ordered machines count only when another machine is asked for: two owned and one ordered
        // make 3, so a further one is refused. Three owned machines refuse packs as well.
        int machines = Level.coffeeList.Count(coffee => coffee.coffeeBuildingTypeSO.IsMachine) + (row == machine ? Amount(row) : 0);
        if (machines >= MaxMachines)
            UtilsClass.HapticError();
        else if (!UtilsClass.Answer(HasRoom(replacesPacks) && Location.CanAddShoppingCart(row.Product)))
            FailToIncrease();
        else
        {
            // The machine is ordered alone, which is why HasRoom asks for a single place here and
            // ignores the cart.
            if (replacesPacks)
                Cart.Clear();
            Cart.Add(new(row.Product));
            ShowOrder();
        }
    }

    /// <summary>
    /// Otherwise the order must fit both vehicle and hands: with strength 5 and 2 items carried, a
    /// third pack passes (2 + 2 &lt; 5) and a fourth does not.
    /// </summary>
    static bool HasRoom(bool replacesPacks) => replacesPacks
        ? Location.VehicleHasRoomFor(1)
        : Location.VehicleHasRoomFor(Cart.Count + 1) && Player.hands.Count + Cart.Count < Gateway.GlobalData.playerStats.strength;

    // When only the order itself is too large, the card stays: it can still be paid for.
    void FailToIncrease()
    {
        if (!Location.VehicleHasRoomFor(1))
            CloseSaying(Location.NamingTheVehicle(Terms.Get("Term/Chat/I can't carry more coffee on my !")), EmojiType.Angry);
        else if (Player.hands.IsFull)
            CloseSaying(Terms.Get("Term/Chat/I cant carry more coffee!"), EmojiType.Angry);
    }

    void DecreaseAmount(CoffeeRow row)
    {
        // List.Remove searches by equality, so a newly made item stands for the one to take out;
        // with none in the cart it returns false and nothing changes.
        UtilsClass.Answer(Cart.Remove(new(row.Product)));
        ShowOrder();
    }

    void ShowOrder()
    {
        foreach (var row in Rows)
            (row.Amount.Text, row.Price.Text) = ($"{Amount(row)}", row.Product.PriceText());
        UpdateShoppingCart();
    }
}
