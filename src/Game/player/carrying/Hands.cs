namespace Hashyard.Game;

/// <summary>What the player holds: a stack of items in front, and a tool in the right hand.</summary>
public sealed class Hands : Component
{
    /// <summary>Its children are the carried items, bottom first, stacked along its local z.</summary>
    public required SceneObject carryObject;

    public required SceneObject rightHand;

    /// <summary>The workbench tool in the right hand.</summary>
    public SceneObject? item;

    public int Count => carryObject.Children.Count;
    public bool IsEmpty => Count == 0;
    public bool IsFull => Count >= GlobalGateway.Instance.GlobalData.playerStats.strength;
    public SceneObject? Top => carryObject.LastChild;
    public SceneObject? Bottom => carryObject.FirstChild;

    public void DropTool()
    {
        item?.Destroy();
        item = null;
    }
}
