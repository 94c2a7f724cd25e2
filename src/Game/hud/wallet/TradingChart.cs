namespace Hashyard.Game;

/// <summary>
/// A coin's price, swinging by a tenth either way around the real one along five fixed series. It moves only while it is
/// shown, and its button blinks near a peak.
/// </summary>
public sealed class TradingChart : Component
{
    const int StepsPerSeries = 20, Lowest = 90, Highest = 110, BlinkFrom = 108;
    const float BlinkSeconds = 0.1f;

    /// <summary>Percent of the real price.</summary>
    static readonly int[][] Series =
    [
        [102, 100, 94, 92, 94, 94, 96, 100, 104, 108, 110, 108, 110, 108, 106, 106, 104, 100, 102, 100],
        [102, 104, 102, 100, 98, 94, 92, 92, 90, 90, 92, 92, 94, 96, 96, 98, 102, 104, 102, 100],
        [108, 110, 108, 110, 108, 106, 104, 102, 100, 98, 100, 102, 102, 106, 106, 108, 106, 102, 100, 100],
        [102, 100, 102, 100, 96, 96, 94, 90, 96, 96, 102, 104, 106, 104, 106, 104, 110, 104, 102, 100],
        [101, 102, 98, 96, 94, 96, 100, 105, 110, 102, 104, 102, 100, 98, 90, 92, 90, 92, 96, 100],
    ];

    /// <summary>For 90, 92 and so on up to 110.</summary>
    static readonly uint[] PriceColors =
        [0xFF0000, 0xFF2A00, 0xFF4900, 0xFF6300, 0xFF8700, 0xFFFFFF, 0xFFBE00, 0xFFF700, 0xD9FF00, 0x9BFF00, 0x52FF00];

    public required Coin coin;

    /// <summary>The series, numbered from 1, in the order in which they pass. The first is already history at the start.</summary>
    public required int[] chartArray;

    public required Label text;
    public required Polyline line;

    /// <summary>Marks the present at the right end of the line.</summary>
    public required Rect marker;

    public required Button button;
    public required SceneObject blinkLight;
    public float duration = 1;

    int step = StepsPerSeries - 1;
    float coinPrice, time;
    Routine? blinking;

    /// <summary>The price shown.</summary>
    public float fakePrice => coinPrice * (PercentAt(step) / 100f);

    protected override void OnCreated()
    {
        coinPrice = GlobalGateway.Instance.GlobalData.Price(coin);
        Draw();
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time >= duration)
            MoveChart();
        marker.Owner.LocalPosition = new(0, (line.Points[^1].Y - 0.5f) * line.Owner.Require<Rect>().Size.Y, 0);
    }

    void MoveChart()
    {
        (time, step) = (0, step + 1);
        Draw();
        if (PercentAt(step) < BlinkFrom)
            blinking?.Stop();
        else if (blinking is not { IsRunning: true })
            blinking = StartRoutine(FlashButton());
    }

    void Draw()
    {
        text.Text = CoinFormat.Of(coin).Rate(fakePrice, space: " ");
        if (PercentAt(step) is var percent && percent % 2 == 0)
            text.Color = Color.Hex(PriceColors[(percent - Lowest) / 2]);

        line.Points.Clear();
        for (int i = 0; i < StepsPerSeries; i++)
            line.Points.Add(new(i / (StepsPerSeries - 1f), (PercentAt(step + 1 - StepsPerSeries + i) - Lowest) / (float)(Highest - Lowest)));
    }

    int PercentAt(int at) => Series[chartArray[at / StepsPerSeries % chartArray.Length] - 1][at % StepsPerSeries];

    IEnumerator<Wait> FlashButton()
    {
        try
        {
            while (true)
            {
                blinkLight.SetActive(true);
                UtilsClass.HapticClick(withSound: false);
                yield return Wait.Seconds(BlinkSeconds);
                blinkLight.SetActive(false);
                yield return Wait.Seconds(BlinkSeconds);
            }
        }
        finally
        {
            blinkLight.SetActive(false);
        }
    }
}
