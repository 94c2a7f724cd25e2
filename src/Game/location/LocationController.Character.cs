namespace Hashyard.Game;

public abstract partial class LocationController
{
    /// <summary>A saved place may have been built on since: the player is dropped onto what is lower than a kerb there.</summary>
    static readonly Vector3 DropHeight = new(0, 2, 0);

    /// <summary>Steps walked since the scene came up.</summary>
    public int steps { get; private set; }

    public void CountStep()
    {
        steps++;
        ReportSteps();
    }

    /// <summary>Puts the player where a visit begins, local to the holder.</summary>
    protected virtual void TakeStartPose(PlayerController player) =>
        player.Owner.At(Vector3.Zero).Rotated(new Quaternion(0, 0.9925809f, 0, 0.12158625f));

    /// <summary>What the player thinks on first starting here, if anything.</summary>
    protected virtual string? OpeningRemark =>
        currentLevel.prestigeLevel >= 2 ? ScriptLocalization.Term_Misc.DEJAVU.ToUpperInvariant() : null;

    protected void SetupCharacter()
    {
        var player = PlayerController.Instance;
        // The vehicle fetches the player for the first arrival.
        if (currentLevel.Vehicle?.state == Transport.State.INTRO)
            return;
        bool isAway = currentLevel.Vehicle is not null && !currentLevel.IsVehicleAtHome;
        if (isAway || player.state != PlayerController.PlayerState.NORMAL)
        {
            // A place kept beside a station may lie over the edge of the table next to it: the player comes down beside it.
            player.Owner.LocalPosition = currentLevel.characterLocation;
            player.Owner.Position = player._rb.Clear(player.Owner.Position);
            player.Owner.LocalPosition += DropHeight;
            return;
        }

        TakeStartPose(player);
        if (currentLevel.firstStart && OpeningRemark is { } remark)
            ChatBubble.EnqueueMessage(player.Owner, ChatBubble.Overhead, EmojiType.Thinking, remark);
    }
}
