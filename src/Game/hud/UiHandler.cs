using System.Runtime.InteropServices;

namespace Hashyard.Game;

/// <summary>A location's HUD. It books every change of money, diamonds and tickets that the gateway announces.</summary>
public sealed partial class UiHandler : BalanceCounters<UiHandler>
{
    /// <summary>Where experience stars fly to.</summary>
    public required Rect star;

    /// <summary>The screen on which they fly.</summary>
    public required SceneObject flyingStars;

    public required SceneObject prestigeCrown;
    public required FadeInOut uiBot, uiRight, uiLeft;
    public required LevelUp levelUp;

    /// <summary>The parts of the HUD that panels in the world keep clear of.</summary>
    public required IReadOnlyList<Rect> overWorld;

    /// <summary>
    /// Those of <see cref="overWorld"/> that stand in a row along the top, which is read as one band: a ring in a gap
    /// between the counters and the clock would seem to be part of the HUD.
    /// </summary>
    public IReadOnlyList<Rect> topRow = [];

    readonly TweenSlot moneyCount = new(), cryptoCount = new();
    readonly List<Area> shownOverWorld = [], shownInTopRow = [];
    long shownOverWorldFrame = -1;

    protected override int FirstFrameOrder => FirstFrame.Listeners;

    /// <summary>Where the shown parts of <see cref="overWorld"/> are on the screen this frame.</summary>
    /// <remarks>
    /// Each query reads all that the HUD is laid out from, and every busy station's ring asks each frame; a warehouse whose
    /// workers mend miners all over would otherwise read it dozens of times a frame, with the same answer each time. A
    /// span, since enumerating a list through its interface would make garbage for every ring each frame.
    /// </remarks>
    public ReadOnlySpan<Area> ShownOverWorld()
    {
        long frame = Stage.Current.FrameCount;
        if (shownOverWorldFrame != frame)
        {
            shownOverWorldFrame = frame;
            shownOverWorld.Clear();
            shownInTopRow.Clear();
            // Both lists are of the HUD, which is laid out once for the two.
            Rect.ScreenAreasOfShown((overWorld, shownOverWorld), (topRow, shownInTopRow));
            if (shownInTopRow.Count > 1)
            {
                var band = shownInTopRow[0];
                foreach (var part in shownInTopRow)
                    band = new(Vector2.Min(band.Min, part.Min), Vector2.Max(band.Max, part.Max));
                shownOverWorld.Add(band);
            }
        }
        return CollectionsMarshal.AsSpan(shownOverWorld);
    }

    public void ChangeMoney(float addMoney)
    {
        float before = Gateway.Money;
        Gateway.ApplyMoney(addMoney);
        CountUp(moneyCount, moneyText, before, static () => Gateway.Money, decimalPlaces: 1);
    }

    public void ChangeCrypto(Coin coin, float addCrypto)
    {
        float before = Gateway.GetTotalCrypto();
        Gateway.GlobalData.AddCoins(Gateway.sceneState, coin, addCrypto);
        CountUp(cryptoCount, cryptoText, before, Gateway.GetTotalCrypto);
    }

    /// <summary>Shows the balance at once, for whoever drains it without announcing each step.</summary>
    public void ShowMoney(int decimalPlaces = 1)
    {
        moneyCount.Cancel();
        FormatUpdate(moneyText, Gateway.Money, decimalPlaces: decimalPlaces);
    }

    protected override void OnFirstFrame()
    {
        RepairDiamonds(Gateway.GlobalData);
        base.OnFirstFrame();
        GlobalGateway.OnLevelUp.Subscribe(this, levelUp.LevelUpScreen);
        GlobalGateway.OnMoneyChange.Subscribe(this, ChangeMoney);

        ShowMoney();
        prestigeCrown.SetActive(Gateway.Level.prestigeLevel > 1);
    }

    static void RepairDiamonds(GlobalData data)
    {
        if (data.diamondsFixed1)
            return;
        if (data.diamonds < 0)
            data.diamonds = Math.Max(0, data.diamonds + 5);
        data.diamondsFixed1 = data.diamondsFixed = true;
    }
}
