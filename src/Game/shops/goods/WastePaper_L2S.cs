/*
 * Counts up while the player stands in the trigger with a coffee pack or crate on top of the
 * stack. At each full count OnTriggerStay starts Throw, which takes the item's record out of the
 * level, glides the item to the slot and returns it to the pool. Entering restarts the count and
 * drops any tool.
 */
namespace Hashyard.Game;

/// <summary>The waste bin. For each second of standing at it, a coffee pack or a crate flies in from the top of the stack.</summary>
public sealed class WastePaper_L2S : Component
{
    const float ThrowSeconds = 1;

    public required FillBar progressBar;

    /// <summary>Where thrown things fly to.</summary>
    public required SceneObject coffeeSlot;

    float timer;

    static PlayerController Player => PlayerController.Instance;

    protected override void OnTriggerEnter(SceneObject other)
    {
        timer = 0;
        Player.hands.DropTool();
    }

    protected override void OnTriggerStay(SceneObject other)
    {
        if (!ReadyToDrop())
        {
            progressBar.Hide();
            return;
        }
        progressBar.Show(timer += Time.Delta / ThrowSeconds);
        if (timer < 1)
            return;
        timer = 0;
        StartRoutine(Throw(Player.hands.Top!));
    }

    protected override void OnTriggerExit(SceneObject other) => progressBar.Hide();

    /// <summary>
    /// Empty hands give a null tag, which matches neither, so OnTriggerStay may rely on Top being
    /// there once this is true.
    /// </summary>
    static bool ReadyToDrop() => Player.hands.Top?.Tag is Tags.Coffee or Tags.Supermarket;

    IEnumerator<Wait> Throw(SceneObject item)
    {
        var location = StaffedLocationController.Instance;
        var record = item.Require<CarriedGoods>().Record;
        location.currentLevel.coffeeList.RemoveAll(coffee => coffee == record);
        location.currentLevel.supermarketList.RemoveAll(crate => crate == record);
        item.SetParent(coffeeSlot);
        Player.AfterHandingOver();
        yield return ItemMoves.Glide(item, Vector3.Zero);
        location.pool.Despawn(item);
    }
}
