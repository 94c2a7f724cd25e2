/*
 * Builds the energy bill popup and the pill in the HUD that counts down to the next one. Build
 * adds the pill to the HUD itself and returns only the popup, which the caller must place. One
 * EnergyBill component gets the labels and buttons of both, so it drives the countdown as well as
 * the bill. Section and Line lay out the rows, and the pay buttons come from
 * AbsenceScreens.Choice.
 */
namespace Hashyard.Content;

/// <summary>The energy bill, and its countdown in the HUD's right column.</summary>
static class EnergyBillScreen
{
    public static SceneObject Build(Hud hud, Tariff tariff, out EnergyBill rules)
    {
        // This hangs in the HUD's column and not in the popup, so it does not open or close with
        // the bill. The round skin behind the icon is handed out as an Image, so the rules can
        // change it along with the time.
        hud.Right.Child(Ui.Pill(Tone.Paper,
                Ui.Stack(Ui.Picture(Icons.Power, 22)).Size(30).Skinned(Tone.Paper.Flat(Skin.Round)).Bind(out Image lamp),
                Ui.Text(out var countdown, "", Styles.Small.Sized(15)).OneLine().FillWidth())
            .Named("NextBill").Gap(2).Size(116, 38).Pad(4, 0, 8, 0).Blocking());
        // Tax percentages are written once, from the tariff given here, while the amounts start
        // empty for the rules to fill. If the tariff changed later, these percentages would still
        // show the old figures. Note that panel is the dialog, while canvas belongs to the popup
        // around it.
        return Ui.Popup("EnergyBill", Ui.Dialog(Tone.Gold, "Term/Bill/Energy bill",
                Section(
                    Line("Term/Bill/Period", out var period),
                    Line("Term/Bill/Average power", out var usage),
                    Line("Term/Bill/Price per unit", out var price)),
                Section(
                    Line("Term/Bill/Eco tax", out var ecoTax, tariff.EcoTaxPercentage),
                    Line("Term/Bill/City tax", out var cityTax, tariff.CityTaxPercentage),
                    Line("Term/Bill/Energy tax", out var energyTax, tariff.EnergyTaxPercentage),
                    Line("Term/Bill/Subtotal", out var subtotal),
                    Line("Term/Bill/VAT", out var vat, tariff.VatPercentage)),
                Ui.Row(
                    Ui.Picture(Icons.Power, 40),
                    Ui.Text("Term/Bill/Total", Styles.Title).OneLine().FillWidth().Align(Anchor.Left),
                    Ui.Text(out var total, "", Styles.Huge).OneLine(),
                    Ui.Picture(hud.MoneyIcon, 40)).FillWidth().Pad(8, 0),
                Ui.Row(
                    AbsenceScreens.Choice(Tone.Green, "PayBill", "Term/Bill/Pay in full", out var pay, out var payText),
                    AbsenceScreens.Choice(Tone.Purple, "PayLess", "Term/Bill/Pay less", out var offer, out var offerText))
                    .FillWidth())
                .As(out var panel))
            .Switched(out var canvas).Add(new EnergyBill
            {
                tariff = tariff,
                canvas = canvas,
                panel = panel,
                periodOfTime = period,
                energyUsageText = usage,
                pricePerEnergyText = price,
                ecoTaxText = ecoTax,
                cityTaxText = cityTax,
                energyTaxText = energyTax,
                subtotalText = subtotal,
                vatText = vat,
                totalText = total,
                payButton = pay,
                payAdButton = offer,
                payBill = payText,
                payBillAd = offerText,
                remainingTimeUiLabel = countdown,
                remainingTimeBackgroundLabel = lamp,
            }, out rules);
    }

    /// <summary>
    /// With no gap between lines, three of them take 3 * 29 = 87 in height and five take 145.
    /// </summary>
    static SceneObject Section(params IEnumerable<SceneObject> lines) => Ui.Well(Ui.Column(lines).Gap(0).FillWidth());

    /// <summary>
    /// Null leaves the middle text empty, but zero is still shown, as "0 %". That text stays in the
    /// row either way and fills the spare width, which keeps the value at the right edge.
    /// </summary>
    static SceneObject Line(string name, out Label value, int? percentage = null) => Ui.Row(
        Ui.Text(name, Styles.Body.Sized(17)).OneLine(),
        Ui.Text(percentage is null ? "" : $"{percentage} %", Styles.Note).OneLine().FillWidth().Align(Anchor.Left),
        Ui.Text(out value, "", Styles.Strong).OneLine()).Size(Rect.Fill, 29);
}
