namespace Hashyard.Game;

/// <summary>What a worker holds: one item in front, and a tool in the right hand.</summary>
public sealed class ZK_Hands : Component
{
    public required SceneObject carryObject;
    public required IReadOnlyDictionary<Tool, SceneObject> tools;
    public required Animator _anim;

    /// <summary>Holds a cup.</summary>
    public required SceneObject coffee;

    SceneObject? activeTool;

    public SceneObject? Top => carryObject.LastChild;

    public bool IsCarrying => _anim.GetBool("isCarrying");

    public void SetActiveTool(Tool tool)
    {
        DisableActiveTool();
        (activeTool = tools[tool]).SetActive(true);
    }

    public void DisableActiveTool() => activeTool?.SetActive(false);

    public void CarryObjects(bool isCarrying) => _anim.SetBool("isCarrying", isCarrying);
}
