namespace Hashyard.Game;

/// <summary>What a worker holds: one item in front, and a tool in the right hand.</summary>
public sealed class ZK_Hands : Component
{
    public required SceneObject carryObject;
    public required IReadOnlyDictionary<Tool, SceneObject> tools;
    public required Animator _anim;

    /// <summary>Holds a cup.</summary>
    public required SceneObject coffee;

    public required SceneObject toiletPaper;

    SceneObject? activeTool;

    public SceneObject? Top => carryObject.LastChild;

    public bool IsCarrying => _anim.GetBool("isCarrying") || _anim.GetBool("isCarryingSupermarket");

    public void SetActiveTool(Tool tool) => Hold(tools[tool]);

    public void HoldToiletPaper() => Hold(toiletPaper);

    public void DisableActiveTool() => activeTool?.SetActive(false);

    public void CarryObjects(bool isCarrying) => _anim.SetBool("isCarrying", isCarrying);

    /// <summary>Lets a crate or a meal glide into the hands.</summary>
    public Tween TakeFood(SceneObject food)
    {
        food.SetParent(carryObject);
        CarrySupermarket(true);
        return ItemMoves.Glide(food, Vector3.Zero);
    }

    /// <summary>Lets the crate or the meal in the hands glide into a station's slot.</summary>
    public Tween PutDown(SceneObject slot)
    {
        var food = Top!;
        food.SetParent(slot);
        CarrySupermarket(false);
        return ItemMoves.Glide(food, Vector3.Zero);
    }

    void CarrySupermarket(bool isCarrying) => _anim.SetBool("isCarryingSupermarket", isCarrying);

    void Hold(SceneObject tool)
    {
        DisableActiveTool();
        (activeTool = tool).SetActive(true);
    }
}
