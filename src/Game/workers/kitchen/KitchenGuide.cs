/*
 * Looks four times a second for the player's next cooking step and moves the quest pointer there.
 * NextStop works it out from the current state alone, so a step that is undone is pointed at
 * again.
 */
namespace Hashyard.Game;

/// <summary>While a diner waits for the player, the quest pointer leads from step to step: shopping, fridge, stove, table.</summary>
public sealed class KitchenGuide : Component
{
    const float LookSeconds = 0.25f, ArrowHeight = 2.6f;

    SceneObject? shown;

    static StaffedLocationController Location => StaffedLocationController.Instance;

    protected override void OnFirstFrame() => StartRoutine(Lead());

    static SceneObject? NextStop()
    {
        if (Location.stoveSystemList is not [var stove, ..] || !Location.currentLevel.IsVehicleAtHome || Location.transportDriving)
            return null;
        if (KitchenTableSystem.ReadyToServeFood && Location.kitchenTableSystemList.Find(each => each.WaitsForPlayer) is { } table)
            return table.Owner;
        // With a request open and no crate in hand, the way leads on to a fridge; otherwise to the
        // stove, unless it is idle.
        if (stove.stoveState != StoveSystem.StoveState.REQUESTFOOD || stove.ReadyToDrop)
            return stove.stoveState == StoveSystem.StoveState.IDLE ? null : stove.Owner;
        // Stocked fridge first, then the vehicle for shopping, but only if there is a fridge to
        // fill.
        return Location.fridgeSystemList.Find(fridge => fridge.HasAnySupermarket())?.Owner
            ?? (Location.fridgeSystemList.Count > 0 ? Location.vehicle?.Owner : null);
    }

    IEnumerator<Wait> Lead()
    {
        // Goes on after the player's cooking ends until NextStop gives null, so the last arrow is
        // cleared.
        while (Location.IsPlayerCooking || shown is not null)
        {
            yield return Wait.Seconds(LookSeconds);
            // What a dialog has pointed at comes first.
            if (QuestPointer.Existing?.target is { } target && target != shown)
                continue;
            QuestPointer.PointAt(shown = NextStop(), ArrowHeight);
        }
    }
}
