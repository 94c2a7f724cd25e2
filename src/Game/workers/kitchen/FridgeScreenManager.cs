/*
 * Pairs the level's fridge records with the rows of the app and redraws them on opening, after a
 * refill and twice a second while open. Price and delivery both come from the same list of crates,
 * which FridgeRefill works out from the current stock. A refill is paid in money for the crates
 * and in diamonds for the size of the fridge.
 */
namespace Hashyard.Game;

/// <summary>The fridge app: what each fridge holds, and a delivery that fills it, once in each of its periods.</summary>
public sealed class FridgeScreenManager : Component, IAppOpened
{
    public required PhoneApp app;

    /// <summary>As many as a location has places for fridges.</summary>
    public required FridgeScreenButtonManager[] rows;

    public required SupermarketBuildingTypeSO burgerSO, vegetablesSO, pizzaSO;

    float untilRefresh;

    static StaffedLocationController Location => StaffedLocationController.Instance;

    static GlobalGateway Gateway => GlobalGateway.Instance;

    public void OnOpen() => EnableFridgeUI();

    protected override void OnCreated()
    {
        foreach (var row in rows)
        {
            row.refillButton.Clicked += () => RefillFridge_Button(row.fridge!);
            row.refillButtonLocked.Clicked += () => UtilsClass.HapticError();
        }
    }

    // The countdowns run, and the cooks go on taking food.
    protected override void OnFrame()
    {
        // The time only runs down while the app is open, and EnableFridgeUI sets it back to half a
        // second.
        if (app.IsOpen && (untilRefresh -= Time.Delta) <= 0)
            EnableFridgeUI();
    }

    static FridgeSystem? StationOf(Fridge record) => Location.fridgeSystemList.Find(station => station.fridge == record);

    /// <summary>
    /// Depends on the size alone, not on how much is missing; a size not listed costs no diamonds.
    /// </summary>
    static int GetRefillDiamondPrice(Fridge record) => record.frdigeBuildingTypeSO.maxSlots switch { 4 => 2, 8 => 4, 12 => 6, _ => 0 };

    void EnableFridgeUI()
    {
        untilRefresh = 0.5f;
        var records = Location.currentLevel.fridgeList;
        foreach (var (i, row) in rows.Index())
        {
            // Rows beyond the number of fridges are hidden and not filled.
            row.Owner.SetActive(i < records.Count);
            if (records.ElementAtOrDefault(i) is { } record)
                row.Show(record, StationOf(record), GetRefillPrice(StationOf(record)), GetRefillDiamondPrice(record));
        }
    }

    float GetRefillPrice(FridgeSystem? station) => Delivery(station).Sum(kind => UtilsClass.ScaledMinerPrice(kind.price));

    /// <summary>
    /// One entry per crate: an empty fridge of 12 slots gets 4 of each food, and one that holds 2
    /// burgers gets 2, 4 and 4. Claimed crates are not counted as stock, so their slots are
    /// refilled too. The list is complete before the first crate goes in, so delivering does not
    /// change it.
    /// </summary>
    List<SupermarketBuildingTypeSO> Delivery(FridgeSystem? station)
    {
        var (burgers, vegetables, pizzas) = station is null ? default : FridgeRefill.For(station);
        return
        [
            .. Enumerable.Repeat(burgerSO, burgers),
            .. Enumerable.Repeat(vegetablesSO, vegetables),
            .. Enumerable.Repeat(pizzaSO, pizzas),
        ];
    }

    void RefillFridge_Button(Fridge record)
    {
        var station = StationOf(record);
        // Worked out afresh, since cooks may have taken food after the row was drawn. A full
        // fridge yields no crates, hence a price of 0, which is refused below.
        var (price, diamonds) = (GetRefillPrice(station), GetRefillDiamondPrice(record));
        if (station is null || price <= 0 || price > Gateway.Money || !Gateway.CheckIfEnaughDiamonds(-diamonds))
        {
            UtilsClass.HapticError();
            return;
        }

        UtilsClass.HapticSuccess();
        record.lastTimeRefilled = Clock.Now;
        // Paying saves the game, so the food comes first.
        Delivery(station).ForEach(kind => Deliver(kind, station));
        Gateway.AddMoney(-price);
        Gateway.AddDiamonds(-diamonds, false);
        GameDataManager.Save();
        EnableFridgeUI();
    }

    static void Deliver(SupermarketBuildingTypeSO kind, FridgeSystem station)
    {
        var crate = Location.currentLevel.New<Supermarket>().Of(kind, Vector3.Zero, Quaternion.Identity);
        crate.amount = kind.amount;
        Location.currentLevel.supermarketList.Add(crate);
        station.ExternalAddSupermarket(crate);
        TaskMissionManager.TaskProgressChange(TaskIds.Bought(kind.type));
    }
}
