namespace Hashyard.Game;

/// <summary>An asset as the shops see it: what it is called and what it costs today.</summary>
public abstract class Product(string nameTerm, float basePrice)
{
    public string NameTerm => nameTerm;

    public float Price => UtilsClass.ScaledMinerPrice(basePrice);

    public abstract int Diamonds { get; }

    protected static LocationController Location => LocationController.Instance;

    /// <summary>The money, the diamonds or both; only what is asked for is named.</summary>
    public static string PriceText(float money, int diamonds)
    {
        string inMoney = UtilsClass.FormatValue(money, 3, 1, GlobalGateway.Instance.MoneyTag);
        string inDiamonds = UtilsClass.FormatValue(diamonds, 3, 1, "<sprite=9>");
        return diamonds == 0 ? inMoney : money == 0 ? inDiamonds : $"{inMoney} {inDiamonds}";
    }

    public string PriceText() => PriceText(Price, Diamonds);
}
