namespace Hashyard.Game;

/// <summary>Keeps the loading picture up over a location's first moments, while its buildings pop into place.</summary>
public sealed class LoadCanvasDisable : Component
{
    public required Label textField;
    public float timeToDisable = 3.5f;

    protected override void OnFirstFrame()
    {
        textField.Text = AppVersion.Current.ToString();
        After(timeToDisable, () => Owner.SetActive(false));
    }
}
