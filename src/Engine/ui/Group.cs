namespace Hashyard.Engine;

/// <summary>Fades or stills an element together with everything below it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set => SetUi(ref field, value); } = 1;

    /// <summary>When false the controls ignore clicks, but keep their look and still block what is behind them.</summary>
    public bool Interactable { get; set => SetUi(ref field, value); } = true;

    /// <summary>When false clicks pass through.</summary>
    public bool BlocksClicks { get; set => SetUi(ref field, value); } = true;
}
