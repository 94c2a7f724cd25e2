/*
 * Plays the visible and audible side of what a worker does, and decides nothing about the work
 * itself. BeginWork and EndWork bracket an activity and share its animator flag, while Drink is a
 * routine that the coffee table starts and waits for. Spawn grows the worker from nothing, and
 * OnCreated ties sounds to events of the animator.
 */
namespace Hashyard.Game;

/// <summary>What a worker looks and sounds like: the animations, the bar and the bubble overhead, and the entrance.</summary>
public sealed class WorkerFigure : Component, ISpawn
{
    const float EntranceSeconds = 0.25f;

    public required Animator animator;
    public required FillBar progressBar;
    public required RequestBubble requestBubble;
    public required ParticleSystem spawnParticles, coffeeParticles;
    public required IReadOnlyDictionary<WorkerActivity, Sprite> activityIcons;

    /// <summary>In the hand during a repair.</summary>
    public required SceneObject wrench;

    /// <summary>Makes its entrance together with the worker.</summary>
    public SceneObject? post;

    /// <summary>
    /// Set by BeginWork so that EndWork knows what to switch off. Only one flag is remembered, so a
    /// second BeginWork without an EndWork between them would leave the first flag on.
    /// </summary>
    string? workFlag;

    public void Spawn()
    {
        if (post is not null)
            Tween.Scale(post.Scaled(0), 1, EntranceSeconds, Ease.OutBack);
        Tween.Scale(Owner.Scaled(0), 1, EntranceSeconds, Ease.OutBack).OnComplete(() =>
        {
            Audio.Play(Sounds.Upgrade);
            spawnParticles.Play();
        });
    }

    public void PickupAnimation() => animator.SetTrigger("pickUp");

    /// <summary>
    /// Ends only once the drinking is over, so the coffee table, which waits for it, keeps the cup
    /// in the hand until then.
    /// </summary>
    public IEnumerator<Wait> Drink(float seconds)
    {
        animator.SetBool("drinkingCoffee", true);
        yield return Wait.Seconds(seconds);
        animator.SetBool("drinkingCoffee", false);
        coffeeParticles.Play();
        Audio.Play(Sounds.Collect, at: Owner);
    }

    public void BeginWork(WorkerActivity activity)
    {
        // The lookup throws for an activity without an icon, so even those for which FlagOf gives
        // null, such as Interact, need an entry.
        progressBar.icon.Sprite = activityIcons[activity];
        progressBar.Show(0, hums: false);
        wrench.SetActive(activity == WorkerActivity.Repair);
        if ((workFlag = FlagOf(activity)) is not null)
            animator.SetBool(workFlag, true);
    }

    public void EndWork()
    {
        progressBar.Hide();
        wrench.SetActive(false);
        if (workFlag is not null)
            animator.SetBool(workFlag, false);
    }

    protected override void OnCreated()
    {
        animator.OnEvent("PlayWalkSound", () => Audio.Play(Sounds.Footstep, at: Owner));
        animator.OnEvent("PlayHammerSound", () => Audio.Play(Sounds.Hammer, at: Owner));
        animator.OnEvent("DrinkCoffeeSound", () => Audio.Play(Sounds.Drink, at: Owner));
    }

    protected override void OnEnabled() => post?.SetActive(true);

    protected override void OnDisabled() => post?.SetActive(false);

    static string? FlagOf(WorkerActivity activity) => activity switch
    {
        WorkerActivity.Saw => "saw",
        WorkerActivity.Hammer => "hammer",
        WorkerActivity.Drill => "drill",
        WorkerActivity.Repair => "repair",
        WorkerActivity.Cook => "isCooking",
        WorkerActivity.Eat => "isEating",
        _ => null,
    };
}
