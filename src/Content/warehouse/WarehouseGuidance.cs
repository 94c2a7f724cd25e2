namespace Hashyard.Content;

/// <summary>What leads a new renter through the warehouse: the landlord, and the guide with its hands on the phone.</summary>
public static class WarehouseGuidance
{
    public static SceneObject Build(Hud hud)
    {
        var tasks = hud.Root.GetInChildren<TaskMissionUI>()!.Owner.GetInParents<PhoneApp>()!;
        return Node("Guidance").Child(
            DialogScreen.Build(out var dialogs).Add(new TutorialSpeaker_L2S { dialogs = dialogs }),
            Node("OpeningGuide").Add(new WarehouseGuide
            {
                firstOffers = WarehouseGrowth.Opening,
                phoneHand = Pointers.HandOnPhone(hud),
                tasksHand = Pointers.HandOn(tasks),
            }));
    }
}
