namespace Hashyard.Game;

/// <summary>Turns a crate into a meal: by the player's hand for the first two meals, and by its cook's from then on.</summary>
public sealed partial class StoveSystem : Component
{
    const float ReachSeconds = 2, CookSeconds = 10, PauseSeconds = 1;

    public required SceneObject workerPosition, cookingSlot;
    public required ParticleSystem[] cookingParticles;

    /// <summary>The cook who works here.</summary>
    public WorkerAgent? workerAI;

    static StaffedLocationController Location => StaffedLocationController.Instance;

    /// <summary>A cook who stands here with a crate ends up holding the meal.</summary>
    public IEnumerator<Wait> DropFoodCookAndPickupWorker(WorkerAgent worker)
    {
        yield return Wait.For(worker.Work(WorkerActivity.Interact, ReachSeconds));
        if (worker.hands.Top is not { } crate)
            yield break;
        yield return worker.hands.PutDown(cookingSlot);
        var meal = MakeMeal(crate);
        yield return Wait.Seconds(PauseSeconds);

        ShowCooking(true);
        yield return Wait.For(worker.Work(WorkerActivity.Cook, CookSeconds));
        ShowCooking(false);
        yield return Wait.Seconds(PauseSeconds);

        yield return Wait.For(worker.Work(WorkerActivity.Interact, ReachSeconds));
        yield return worker.hands.TakeFood(meal.Owner);
    }

    SupermarketSystem MakeMeal(SceneObject crate)
    {
        var record = crate.Require<SupermarketSystem>().supermarket;
        Location.pool.Despawn(crate);
        var meal = Location.SpawnGroceries(record.supermarketBuildingTypeSO.prefab, record, cookingSlot);
        meal.Owner.At(Vector3.Zero).Rotated(Quaternion.Identity);
        meal.Puff();
        return meal;
    }

    void ShowCooking(bool isCooking)
    {
        foreach (var particles in cookingParticles)
        {
            if (isCooking)
                particles.Play();
            else
                particles.Stop();
        }
    }
}
