namespace Hashyard.Game;

/// <summary>A banknote that rises over what is being paid for, dives into it and shrinks away.</summary>
public sealed class MoneyBurst : Component
{
    const float Scatter = 0.1f, Rise = 0.5f;

    /// <summary>Seconds for the rise, and again for the dive.</summary>
    public float lerpTime = 0.5f;

    public static void CreateMoney(Template template, Vector3 start, Vector3 target)
    {
        var tumble = Quaternion.Normalize(
            new(Rng.Range(0.2f, 0.7f), Rng.Range(0.4f, 0.65f), Rng.Range(-0.8f, -0.3f), Rng.Range(0.1f, 0.7f)));
        LocationController.Instance.pool.Spawn(template, start, tumble).Require<MoneyBurst>().Fly(target);
        Audio.Play(Sounds.Banknote);
    }

    void Fly(Vector3 target)
    {
        var end = target + new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter));
        Tween.Scale(Owner, to: 0, lerpTime, Ease.InCubic).Delayed(lerpTime);
        Tween.Move(Owner, end + new Vector3(0, Rise, 0), lerpTime, Ease.OutQuad)
            .Then(Tween.Move(Owner, end, lerpTime, Ease.InQuad))
            .OnComplete(() => LocationController.Instance.pool.Despawn(Owner));
    }
}
