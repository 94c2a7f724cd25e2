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

    /// <summary>Wide enough that nobody gets from the door into the shop without crossing it.</summary>
    public static SceneObject GreetingZone(Vector3 at) =>
        Node("Greeting").At(at).Trigger(new(5, 2, 2), Vector3.UnitY).Add(new NPC_SatornGreetingTrigger());

    static SceneObject Clerk(Look look, NPC_SatornEmployee.Employee employee, params string[] voices) =>
        Person("Clerk", look, out var animator)
            .Add(new NPC_SatornEmployee { animator = animator, employee = employee, soundEffects = voices });

    static SceneObject Person(string name, Look look, out Animator animator) =>
        new Figure(name, look, FigureAnimations.Speaker).Root.Bind(out animator).Solid(new(0.45f, 1.5f, 0.45f), new(0, 0.75f, 0));
}
