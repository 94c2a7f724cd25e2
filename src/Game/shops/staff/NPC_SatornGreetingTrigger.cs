namespace Hashyard.Game;

/// <summary>Just inside a shop's door: makes the clerks greet, though not twice in a row.</summary>
public sealed class NPC_SatornGreetingTrigger : Component
{
    const float cooldownSeconds = 10;

    public static readonly Broadcast onGreetingEnter = new();

    bool onCooldown;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (onCooldown)
            return;
        onCooldown = true;
        onGreetingEnter.Raise();
        After(cooldownSeconds, () => onCooldown = false);
    }
}
