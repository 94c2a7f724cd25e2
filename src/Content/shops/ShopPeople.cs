namespace Hashyard.Content;

/// <summary>The people of the shops. They face +z.</summary>
public static class ShopPeople
{
    public static SceneObject StoreClerk() =>
        Clerk(Looks.StoreClerk, NPC_SatornEmployee.Employee.SATORN, Sounds.Speaker1, Sounds.Speaker2);

    public static SceneObject Barista() => Clerk(Looks.Barista, NPC_SatornEmployee.Employee.COFFEESHOP, Sounds.FemaleVoice);

    /// <summary>The supermarket's, who has nothing to say.</summary>
    public static SceneObject Cashier() => Person("Cashier", Looks.Cashier, out _);

    public static SceneObject Guard(SceneObject player, out NPC_SatornSecurity guard) =>
        Person("Guard", Looks.StoreGuard, out var animator).Add(new NPC_SatornSecurity
        {
            animator = animator,
            lookObj = player,
            soundEffectsGreeting = [Sounds.Speaker3, Sounds.Speaker4],
            soundEffectsStealing = [Sounds.MaleVoice],
        }, out guard);

    /// <summary>
    /// The whole room, a little short of its walls, so that it is entered only by coming in: a strip inside the door greeted
    /// a customer who stepped off the checkout or went out with what was just paid for ("fill your cart" after the purchase).
    /// </summary>
    public static SceneObject GreetingZone(Plot room)
    {
        var inside = room.Grown(-WallClearance);
        return Node("Greeting").At(inside.Center).Trigger(new(inside.Width, 2, inside.Depth), Vector3.UnitY)
            .Add(new NPC_SatornGreetingTrigger());
    }

    /// <summary>More than half a wall and a body, so that nobody outside touches the room's zone.</summary>
    const float WallClearance = 0.4f;

    static SceneObject Clerk(Look look, NPC_SatornEmployee.Employee employee, params string[] voices) =>
        Person("Clerk", look, out var animator)
            .Add(new NPC_SatornEmployee { animator = animator, employee = employee, soundEffects = voices });

    static SceneObject Person(string name, Look look, out Animator animator) =>
        new Figure(name, look, FigureAnimations.Speaker).Root.Bind(out animator).Solid(new(0.45f, 1.5f, 0.45f), new(0, 0.75f, 0));
}
