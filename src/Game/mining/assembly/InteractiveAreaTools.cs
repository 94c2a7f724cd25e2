namespace Hashyard.Game;

/// <summary>
/// A spot at the workbench: a second's standing puts its tool into the player's hand, in place of any other tool, which
/// one who only walks across keeps.
/// </summary>
public sealed class InteractiveAreaTools : Component
{
    const float pickUpTime = 1;

    /// <summary>How long the hand takes to get there.</summary>
    const float ReachSeconds = 0.22f;

    public required Template tool;
    public required FillBar progressBar;

    Routine? filling;

    static PlayerController Player => PlayerController.Instance;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (Player.hands.IsEmpty)
            filling = StartRoutine(PickUpTool());
        else
            Player.Say(Terms.Get("Term/Chat/How shall i pick up this tool with full hands?"), EmojiType.Angry);
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        filling?.Stop();
        progressBar.Hide();
    }

    IEnumerator<Wait> PickUpTool()
    {
        float time = 0;
        while (time < pickUpTime)
        {
            progressBar.Show(time / pickUpTime);
            yield return Wait.FixedStep;
            // One who walks on across the pad keeps the tool in hand: as an offer's pay, a swap waits for one who stops there.
            time = Player.hands.item is null || Player.IsStill ? time + Time.Delta : 0;
        }
        progressBar.Hide();
        Player._anim.SetTrigger("pickUp");
        After(ReachSeconds, () =>
        {
            Player.hands.DropTool();
            Audio.Play(Sounds.Grab, at: Player.Owner);
            Player.hands.item = tool.Spawn(Player.hands.rightHand);
        });
    }
}

/// <summary>Takes the tool from a player who walks off with it.</summary>
public sealed class DestroyToolTrigger : Component
{
    protected override void OnTriggerEnter(SceneObject other) => other.Get<Hands>()?.DropTool();
}
