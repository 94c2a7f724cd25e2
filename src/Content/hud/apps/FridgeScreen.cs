/*
 * Builds the fridge app with one refill row per entry in KitchenAssets.Fridges. Row makes the
 * controls and returns the component that holds them, then AddTo lists the rows and gives them to
 * FridgeScreenManager together with the three foods.
 */
namespace Hashyard.Content;

static class FridgeScreen
{
    const float ButtonHeight = 44;

    public static void AddTo(Hud hud, SupermarketBuildingTypeSO burger, SupermarketBuildingTypeSO vegetables, SupermarketBuildingTypeSO pizza)
    {
        // The entry itself is ignored, so the rows start out alike and differ just by their place
        // in the array.
        FridgeScreenButtonManager[] rows = [.. KitchenAssets.Fridges.Select(_ => Row(burger, vegetables, pizza))];
        hud.App(out var app, Tone.Blue, Icons.Food, "Term/Phone/Fridge", Ui.List(out _, rows.Select(row => row.Owner)))
            .Add(new FridgeScreenManager { app = app, rows = rows, burgerSO = burger, vegetablesSO = vegetables, pizzaSO = pizza });
        // No location is tested here, so the tile goes through hud.Locked everywhere.
        hud.Apps.fridgeApp = hud.Locked(app.tile);
    }

    static FridgeScreenButtonManager Row(params SupermarketBuildingTypeSO[] foods)
    {
        // Filled by Count while the foods are laid out, and then shared with the row's component,
        // which finds a food's label by its type. The foods must differ in type, or the later
        // label replaces the earlier one.
        var counts = new Dictionary<SupermarketBuildingTypeSO.SupermarketType, Label>();
        // Has a side effect besides its result: it records the new label in counts. Running it
        // twice for a food would leave the dictionary pointing at the second label.
        SceneObject Count(SupermarketBuildingTypeSO food)
        {
            var entry = Ui.Row(Ui.Picture(food.supermarketImage, 36), Ui.Text(out var count, "0", Styles.Strong)).Gap(3);
            counts[food.type] = count;
            return entry;
        }

        // The pictures for every row come from the first fridge's entry, which must hold at least
        // three sizes, since indexes 0 to 2 are read below. The refill button and its locked twin
        // have the same size, and the locked one starts hidden.
        Sprite[] sizes = [.. KitchenAssets.Fridges[0].Select(KitchenAssets.PictureOf)];
        Ui.Well(Ui.Column(
                Ui.Row(
                    Ui.Picture(out var picture, sizes[0], 84),
                    Ui.Column(
                        Ui.Text(out var size, "", Styles.Strong).OneLine().FillWidth().Align(Anchor.Left),
                        Ui.Text(out var used, "", Styles.Note).OneLine().FillWidth().Align(Anchor.Left),
                        Ui.Row(foods.Select(Count)).Gap(14).FillWidth().Align(Anchor.Left)).Gap(0).FillWidth()).FillWidth(),
                Ui.Button(Tone.Green, Ui.Text(out var price, "", Styles.Strong.On(Tone.Green)).OneLine())
                    .Named("Refill").Size(Rect.Fill, ButtonHeight).Pad(8, 3, 8, 7).Bind(out Button refill),
                Ui.Button(Tone.Paper, Ui.Picture(Icons.Clock, 22), Ui.Text(out var countdown, "", Styles.Strong).OneLine())
                    .Named("RefillLocked").Size(Rect.Fill, ButtonHeight).Pad(8, 3, 8, 7).Bind(out Button locked).Hidden())
                .Gap(3).FillWidth())
            .Pad(8, 5, 8, 7).Add(new FridgeScreenButtonManager
            {
                picture = picture,
                fridge1Sprite = sizes[0],
                fridge2Sprite = sizes[1],
                fridge3Sprite = sizes[2],
                sizeText = size,
                usedSlotsText = used,
                counts = counts,
                refillButton = refill,
                refillButtonText = price,
                refillButtonLocked = locked,
                refillButtonLockedText = countdown,
            }, out var row);
        return row;
    }
}
