namespace Hashyard.Engine;

/// <summary>A button that flips between two looks.</summary>
public sealed class Toggle : Button
{
    public required SceneObject OnLook, OffLook;

    /// <summary>Raised when the player flips it, not when code sets it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => OnLook.ActiveSelf;
        set
        {
            OnLook.SetActive(value);
            OffLook.SetActive(!value);
        }
    }

    internal override void Click(Vector2 point)
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Click(point);
    }
}
