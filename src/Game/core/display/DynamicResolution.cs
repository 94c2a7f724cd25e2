namespace Hashyard.Game;

/// <summary>
/// Trades sharpness for frame rate: the world is drawn smaller as soon as a frame runs over budget, and larger again only
/// after many frames with room to spare. It works while enabled.
/// </summary>
public sealed class DynamicResolution : Component
{
    const float MinScaleFactor = 0.5f;
    const int ScaleRaiseCounterLimit = 360;
    const int ScaleRaiseCounterSmallIncrement = 3;
    const int ScaleRaiseCounterBigIncrement = 10;

    // Shares of the frame budget.
    const double HeadroomThreshold = 0.06;
    const double DeltaThreshold = 0.035;
    const double ScaleHeadroomClampMin = 0.1;
    const double ScaleHeadroomClampMax = 0.5;

    const double ScaleIncreaseBasis = 0.035;
    const double ScaleIncreaseSmallFactor = 0.25;
    const double ScaleIncreaseBigFactor = 1;

    /// <summary>A new size has all scenery painted afresh. Those frames are slow, and must not shrink it yet again.</summary>
    const float RepaintSeconds = 1;

    double currentScaleFactor = 1;
    double lastLoad;
    int scaleRaiseCounter;
    double trustedFrom;

    protected override void OnFrame()
    {
        var graphics = GraphicsSettings.Current;
        if (graphics.LastFrameMilliseconds <= 0 || Time.Elapsed < trustedFrom)
            return;
        double load = graphics.LastFrameLoad;
        double growth = lastLoad == 0 ? 0 : load - lastLoad;
        double headroom = 1 - load;
        lastLoad = load;

        if (headroom < 0)
            Rescale(by: headroom);
        else if (headroom < growth)
            Rescale(by: -growth);
        else if (growth < 0)
            scaleRaiseCounter += ScaleRaiseCounterBigIncrement;
        else if (headroom > HeadroomThreshold && growth < DeltaThreshold)
            scaleRaiseCounter += ScaleRaiseCounterSmallIncrement;

        if (scaleRaiseCounter < ScaleRaiseCounterLimit)
            return;
        double room = Math.Clamp((headroom - ScaleHeadroomClampMin) / (ScaleHeadroomClampMax - ScaleHeadroomClampMin), 0, 1);
        Rescale(by: ScaleIncreaseBasis * double.Lerp(ScaleIncreaseSmallFactor, ScaleIncreaseBigFactor, room));
    }

    protected override void OnDisabled() => Rescale(by: 1);

    void Rescale(double by)
    {
        scaleRaiseCounter = 0;
        double factor = Math.Clamp(currentScaleFactor + by, 0, 1);
        if (factor == currentScaleFactor)
            return;
        (currentScaleFactor, trustedFrom) = (factor, Time.Elapsed + RepaintSeconds);
        FramerateManager.Instance.BufferScale = float.Lerp(MinScaleFactor, 1, (float)factor);
    }
}
