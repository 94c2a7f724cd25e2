namespace Hashyard.Game;

/// <summary>Applies the graphics level, and lowers it once on a machine that cannot keep up.</summary>
public sealed class FramerateManager : Singleton<FramerateManager>
{
    public const string PreferenceKey = "graphics";

    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    /// <summary>Looks like <see cref="High"/> but is not stored, so the automatic downgrade stays possible.</summary>
    public const int NotChosen = 3;

    const float RecordInterval = 5;

    public required ResolutionSettings resolutionSettings;

    /// <summary>Tells the player of the automatic downgrade.</summary>
    public required Template autoOptimizePopup;

    float levelScale = 1;
    float timeSinceLastRecord;

    /// <summary>The stored level; <see cref="NotChosen"/> when there is none, or nothing that makes sense.</summary>
    public static int StoredLevel =>
        Preferences.GetInt(PreferenceKey, NotChosen) is >= Low and <= High and var level ? level : NotChosen;

    /// <summary>Multiplies the level's render scale; <see cref="DynamicResolution"/> steers it.</summary>
    internal float BufferScale
    {
        get;
        set => GraphicsSettings.Current.RenderScale = levelScale * (field = value);
    } = 1;

    public void AdjustGraphicsSettingsBasedOnPlatform(int level)
    {
        if (level is < Low or > NotChosen)
            return;
        var graphics = GraphicsSettings.Current;
        levelScale = level < High ? resolutionSettings.minRenderScaleValue : resolutionSettings.maxRenderScaleValue;
        graphics.RenderScale = levelScale * BufferScale;
        if (level == NotChosen)
            return;
        Preferences.SetInt(PreferenceKey, level);
        graphics.PostProcessing = graphics.AntiAliasing = level > Low;
        graphics.Shadows = level == High ? ShadowQuality.High : ShadowQuality.Low;
    }

    protected override void OnCreated()
    {
        GraphicsSettings.Current.TargetFrameRate = resolutionSettings.targetFramerate;
        AdjustGraphicsSettingsBasedOnPlatform(StoredLevel);
    }

    protected override void OnFrame()
    {
        timeSinceLastRecord += Time.Delta;
        if (timeSinceLastRecord < RecordInterval)
            return;
        timeSinceLastRecord = 0;

        // A game without a window draws nothing, however long it makes its frames.
        bool isDrawn = GraphicsSettings.Current.LastFrameMilliseconds > 0;
        if (isDrawn && StoredLevel == NotChosen && Time.AverageFrameRate < resolutionSettings.minFramerate)
        {
            AdjustGraphicsSettingsBasedOnPlatform(Low);
            autoOptimizePopup.Spawn();
        }
    }
}
