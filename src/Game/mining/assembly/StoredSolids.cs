namespace Hashyard.Game;

/// <summary>
/// Makes each stack on a pallet solid while anything lies in it. The pallet itself is low enough to step onto, so one
/// who walks across it goes round what is stored there, and walks over the rest.
/// </summary>
public sealed class StoredSolids : Component
{
    /// <summary>Children are the slots, layer by layer: the slot above another is a layer's count of slots further on.</summary>
    public required SceneObject slots;

    /// <summary>One for each slot of the bottom layer, standing over it as high as the stack may grow.</summary>
    public required Solid[] stacks;

    protected override void OnFixedStep()
    {
        var all = slots.Children;
        for (int stack = 0; stack < stacks.Length; stack++)
        {
            bool holds = false;
            for (int slot = stack; slot < all.Count && !holds; slot += stacks.Length)
                holds = all[slot].FirstChild is not null;
            // One who stands where a box is put down is not shoved aside: the stack turns solid once they step off.
            if (holds && !stacks[stack].Enabled && Physics.BodiesIn(stacks[stack].Bounds).Exists(body => body.Collides))
                continue;
            stacks[stack].Enabled = holds;
        }
    }
}
