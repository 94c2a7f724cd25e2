using static Hashyard.Game.ScriptLocalization;

namespace Hashyard.Game;

public partial class PlayerController
{
    public required ParticleSystem upgradeParticles, downgradeParticles;

    /// <summary>What the player will say when the running boost ends.</summary>
    string? boostFarewell;

    /// <param name="text">Already translated.</param>
    /// <param name="emoji">Angry for a refusal, thinking for a hint or a shortage.</param>
    /// <param name="about">What the remark speaks of, which it is drawn clear of.</param>
    public void Say(string text, EmojiType emoji, SceneObject? about = null) =>
        ChatBubble.EnqueueMessage(Owner, ChatBubble.Overhead, emoji, text, about: about);

    /// <summary>The answer to one item more than the hands can hold.</summary>
    public void SayTooHeavy() => Say(Stats.strengthLevel < Stats.maxStrengthLevel
        ? Term_Chat.It_s_too_heavy__I_need_more_workout_
        : Term_Chat.I_can_t_be_stronger_than_Brakmund_, EmojiType.Angry);

    void ReactToBoost()
    {
        var gateway = GlobalGateway.Instance;
        if (gateway.AnyBoosted() && boostFarewell is null)
        {
            (string greeting, boostFarewell) = BoostRemarks(gateway);
            React(upgradeParticles, Sounds.Upgrade, greeting);
        }
        else if (!gateway.AnyBoosted() && boostFarewell is { } farewell)
        {
            boostFarewell = null;
            React(downgradeParticles, Sounds.BoostRemoved, farewell);
        }
    }

    void React(ParticleSystem particles, string sound, string term)
    {
        particles.Play();
        Audio.Play(sound);
        Say(Terms.Get(term), EmojiType.Happy);
    }

    static (string Greeting, string Farewell) BoostRemarks(GlobalGateway gateway) => gateway switch
    {
        { maxBoostedWorkSpeed: true } => ("Scene/Global/I make GPUs look lazy!",
            "Scene/Global/Did I just slow down? Upgrade and get me back to beast mode!"),
        { maxBoostedWalkSpeed: true } => ("Scene/Global/Who needs teleportation with legs like these?",
            "Scene/Global/Why am I walking like a turtle now? Upgrade me!"),
        _ => ("Scene/Global/Why lift miners when I can lift buildings?",
            "Scene/Global/Feeling human again? Upgrade before the miners lift me!"),
    };
}
