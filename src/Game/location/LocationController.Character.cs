namespace Hashyard.Game;

public abstract partial class LocationController
{
    /// <summary>Steps walked since the scene came up.</summary>
    public int steps { get; private set; }

    public void CountStep()
    {
        steps++;
        ReportSteps();
    }
}
