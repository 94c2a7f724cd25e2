using System.Globalization;

namespace Hashyard.Game;

/// <summary>Redeems gift codes of the form "gdc_anything_diamonds". A code never appears in a log.</summary>
public sealed partial class GiftCode : Component
{
    const string Collection = "codes";
    const string DocumentName = "gift_codes";
    const string Field = "code";

    List<string> codes = [];

    /// <summary>Whether the last redemption could not be finished, so that the code may still be good.</summary>
    public bool Interrupted { get; private set; }

    static IDocuments Database =>
        FirebaseSetup.Instance.db ?? throw new InvalidOperationException("The online services are not up.");

    /// <summary>
    /// Checks what the player typed, uses the code up and grants it. Every outcome has its own feedback.
    /// The diamonds granted, or null when the code was refused.
    /// </summary>
    public async Task<int?> Redeem(string typed)
    {
        string code = typed.Trim();
        Interrupted = false;
        if (code.Length == 0)
        {
            UtilsClass.HapticError();
            return null;
        }
        UtilsClass.HapticClick();
        if (codes.Count > 0)
            ZK_Logger.Log("Codes already fetched!");
        else
            await GetCodes();

        if (codes.Contains(code))
            return await ConsumeCode(code);
        Refuse();
        return null;
    }

    async Task GetCodes()
    {
        try
        {
            var document = await Database.ReadAsync(Collection, DocumentName);
            if (!document.Exists)
            {
                ZK_Logger.LogWarning("No document found!");
                return;
            }
            codes = document.Get<List<string>>(Field);
            ZK_Logger.Log("Gift codes fetched successfully!");
        }
        catch (Exception error)
        {
            ZK_Logger.LogError($"Error fetching gift codes: {error.Message}");
        }
    }

    async Task<int?> ConsumeCode(string codeToRemove)
    {
        bool wasOpen;
        try
        {
            wasOpen = await Database.RemoveFromArrayAsync(Collection, DocumentName, Field, codeToRemove);
        }
        catch (Exception error)
        {
            // Another game may hold the list at this moment: the code is neither used up nor granted.
            UtilsClass.HapticError();
            ZK_Logger.LogError($"Error removing a gift code: {error.Message}");
            Interrupted = true;
            return null;
        }
        codes.RemoveAll(code => code == codeToRemove);
        // Our list may be old: only the database knows whether somebody else was quicker.
        if (!wasOpen)
        {
            Refuse();
            return null;
        }
        ZK_Logger.Log("A gift code was removed.");
        return GrantConsumedCode(codeToRemove);
    }

    static int GrantConsumedCode(string code)
    {
        if (code.Split('_') is ["gdc", _, var amount]
            && int.TryParse(amount, NumberStyles.None, CultureInfo.InvariantCulture, out int diamonds))
        {
            GlobalGateway.Instance.AddDiamonds(diamonds, purchasedDiamonds: true);
            UtilsClass.HapticSuccess();
            return diamonds;
        }
        return 0;
    }

    static void Refuse()
    {
        UtilsClass.HapticError();
        ZK_Logger.LogWarning("Invalid code!");
    }
}
