/*
 * Connects the gift-code panel to Redeem and turns its answer into a message. OnCreated wires the
 * buttons, and a press of OK runs Button_Ok, which locks the button, awaits Redeem and fills the
 * outcome label. Redeem's null has two meanings, so Interrupted is read right after it to tell an
 * unfinished attempt from a refused code.
 */
using System.Globalization;

namespace Hashyard.Game;

/// <summary>The panel in which a player types a code. A redemption runs alone: OK stays off until it has ended.</summary>
public sealed partial class GiftCode
{
    public SceneObject? code, loadingPanel;
    public TextField? inputField;
    public Button? button_ok, button_open, button_close;

    /// <summary>Tells how the last redemption went.</summary>
    public Label? outcome;

    public void Button_OpenCode()
    {
        outcome?.Owner.SetActive(false);
        code?.SetActive(true);
    }

    public void Button_Close(bool noSound = false)
    {
        if (!noSound)
            UtilsClass.HapticClick();
        code?.SetActive(false);
    }

    public async Task Button_Ok()
    {
        if (inputField is null || button_ok is null)
            return;
        // Switched off before the await, so that a second press cannot start another redemption
        // that would overwrite Interrupted.
        button_ok.Interactable = false;
        loadingPanel?.SetActive(true);
        try
        {
            // "gdc_x_50" yields 50. A code that was used up but holds no readable amount yields 0.
            int? granted = await Redeem(inputField.Value);
            outcome?.Text = granted switch
            {
                null => Terms.Get(Interrupted ? "Term/Gift/Try again" : "Term/Gift/Invalid"),
                0 => Terms.Get("Term/Gift/Used"),
                _ => Terms.Get("Term/Gift/Granted").Replace("[COUNT]", granted.Value.ToString(CultureInfo.InvariantCulture)),
            };
            outcome?.Owner.SetActive(true);
        }
        finally
        {
            // Stands in the finally block so that the panel becomes usable again even when Redeem
            // throws.
            inputField.Value = "";
            loadingPanel?.SetActive(false);
            button_ok.Interactable = true;
        }
    }

    protected override void OnCreated()
    {
        button_open?.OnPress(Button_OpenCode);
        button_close?.Clicked += () => Button_Close();
        button_ok?.Clicked += () => Button_Ok().Forget();
    }
}
