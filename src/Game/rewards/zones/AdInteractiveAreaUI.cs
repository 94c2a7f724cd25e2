/*
 * Pays the player a sum of money for a watched ad, then closes the offer until a cooldown has run.
 * Offer stores the sum in rewardAmount as the panel opens, and OnTakeAdRewarded pays from that
 * field, so the payment matches the label even if the profit has changed since. PayOut then steers
 * the notes and ends in the Cooldown that opens the zone again.
 */
namespace Hashyard.Game;

/// <summary>The cash machine: ten game minutes of profit, every five minutes.</summary>
public class AdInteractiveAreaUI : RewardZone
{
    const float ProfitMinutes = 10, FirstCooldown = 5, CooldownSeconds = 300;

    /// <summary>The notes fly free for a moment, then home in on the player.</summary>
    const float FreeSeconds = 0.35f, attractionForce = 3, Arrived = 0.1f;

    public required ParticleSystem dropMoneyParticle;

    protected float rewardAmount;

    protected static float CurrentReward => ProfitMinutes * LocationController.Instance.currentLevel.TotalProfitPerGameMinute;

    protected override void OnFirstFrame() => StartRoutine(Cooldown(FirstCooldown));

    protected override string Offer() => "+" + UtilsClass.FormatValue(rewardAmount = CurrentReward, 3, 0, GlobalGateway.Instance.MoneyTag);

    protected override void OnTakeAdRewarded()
    {
        GlobalGateway.Instance.AddMoney(rewardAmount);
        GameDataManager.Save();
        StartRoutine(PayOut());
    }

    IEnumerator<Wait> PayOut()
    {
        dropMoneyParticle.Play();
        yield return Wait.Seconds(FreeSeconds);
        while (dropMoneyParticle.IsPlaying)
        {
            PullNotes(PlayerController.Instance.Chest);
            yield return Wait.Frame;
        }
        yield return Wait.For(Cooldown(CooldownSeconds));
    }

    void PullNotes(Vector3 goal)
    {
        foreach (ref var note in dropMoneyParticle.Particles)
        {
            note.Velocity = (goal - note.Position).Normalized() * attractionForce;
            // The catch distance is at least one frame's travel, so a note can't overshoot and
            // circle: at 20 frames a second it moves 3 * 0.05 = 0.15, which replaces 0.1.
            if (Vector3.Distance(goal, note.Position) >= Math.Max(Arrived, attractionForce * Time.Delta))
                continue;
            note.RemainingLifetime = 0;
            Audio.Play(Sounds.Banknote);
        }
    }
}

/// <summary>The warehouse's machine never offers less than it did before.</summary>
public sealed class AdInteractiveAreaUI_L2S : AdInteractiveAreaUI
{
    /// <summary>
    /// The field still holds the previous offer, even a paid one: after 500, a current reward of
    /// 300 offers 500 again.
    /// </summary>
    protected override string Offer() =>
        "+" + UtilsClass.FormatValue(rewardAmount = Math.Max(rewardAmount, CurrentReward), 3, 1, GlobalGateway.Instance.MoneyTag);
}
