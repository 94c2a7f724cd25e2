namespace Hashyard.Game;

/// <summary>On every item that can be stacked, in the hands or anywhere else. Stacks grow along their parent's local z.</summary>
public sealed class ObjectStackHeight : Component
{
    /// <summary>The step from this item to the one above it.</summary>
    public required float stackHeight;

    /// <summary>The place the item was last given, which it may still be gliding to.</summary>
    public Vector3 lastPosition;

    /// <summary>Makes the item the top of the stack without moving it, and returns the local place that it should take.</summary>
    public static Vector3 PutOnTop(SceneObject stack, SceneObject item)
    {
        var below = stack.LastChild?.Require<ObjectStackHeight>();
        item.SetParent(stack);
        return item.Require<ObjectStackHeight>().lastPosition = new(0, 0, below is null ? 0 : below.lastPosition.Z + below.stackHeight);
    }

    /// <summary>Lets the items of a stack sink into the gaps that others have left.</summary>
    public static void CloseGaps(SceneObject stack)
    {
        float top = 0;
        foreach (var item in stack.Children)
        {
            var stacked = item.Require<ObjectStackHeight>();
            if (stacked.lastPosition.Z > top)
            {
                stacked.lastPosition = new(0, 0, top);
                item.Get<ICargo>()?.Record.position = stacked.lastPosition;
                ItemMoves.Glide(item, stacked.lastPosition, sound: null);
            }
            top = stacked.lastPosition.Z + stacked.stackHeight;
        }
    }
}
