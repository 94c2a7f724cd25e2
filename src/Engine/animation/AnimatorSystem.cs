namespace Hashyard.Engine;

public sealed class AnimatorSystem : StageSystem
{
    internal List<Animator> Running { get; } = [];

    /// <summary>For whoever draws the stage, just before drawing. A headless run saves itself the work.</summary>
    public void ApplyPoses()
    {
        foreach (var animator in Running)
            animator.ApplyPose();
    }
}
