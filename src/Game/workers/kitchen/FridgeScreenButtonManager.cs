/*
 * Draws one row of the fridge app from values that FridgeScreenManager passes in, and keeps the
 * record so that a click on the row can be traced to its fridge.
 */
using static Hashyard.Game.ScriptLocalization;
using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Game;

/// <summary>One fridge in the fridge app.</summary>
public sealed class FridgeScreenButtonManager : Component
{
    public required Image picture;
    public required Sprite fridge1Sprite, fridge2Sprite, fridge3Sprite;
    public required Label sizeText, usedSlotsText, refillButtonText, refillButtonLockedText;
    public required IReadOnlyDictionary<Food, Label> counts;
    public required Button refillButton, refillButtonLocked;

    public Fridge? fridge { get; private set; }

    /// <summary>
    /// Called again at each refresh, so it sets every text and button anew. Without a station the
    /// row still appears, with all its counts at 0.
    /// </summary>
    public void Show(Fridge record, FridgeSystem? station, float price, int diamonds)
    {
        fridge = record;
        // The tiers are lower bounds: 8 to 11 slots count as medium, and anything under 8 as
        // small.
        int maxSlots = record.frdigeBuildingTypeSO.maxSlots;
        (picture.Sprite, string size) = maxSlots switch
        {
            >= 12 => (fridge3Sprite, Term_Misc.Large),
            >= 8 => (fridge2Sprite, Term_Misc.Medium),
            _ => (fridge1Sprite, Term_Misc.Small),
        };
        sizeText.Text = size.ToUpperInvariant();
        usedSlotsText.Text = $"{Term_Misc.Fridge_Used_Slots_} {station?.foodCounter ?? 0}/{maxSlots}";
        foreach (var (food, count) in counts)
            count.Text = $"{station?.Stock(food) ?? 0}";

        // The two buttons swap on the same test, so one of them shows at a time.
        refillButton.Owner.SetActive(record.IsReadyToRefill());
        refillButtonLocked.Owner.SetActive(!record.IsReadyToRefill());
        refillButtonText.Text = UtilsClass.GetAddButtonText($" {Term_Misc.Refill.ToUpperInvariant()}")
            + $" {GlobalGateway.Instance.MoneyTag} {UtilsClass.FormatValue(price, 3, 0)} <sprite=9> {diamonds}";
        refillButtonLockedText.Text = UtilsClass.FormatTime(record.RemainingTimeToRefill());
    }
}
