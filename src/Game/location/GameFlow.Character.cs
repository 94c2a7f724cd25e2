/*
 * Starts the player lying in bed and supplies an opening remark when the base class has none.
 */
namespace Hashyard.Game;

public sealed partial class GameFlow
{
    /// <summary>Local to the holder, which stands at the bed.</summary>
    public static readonly Vector3 SleepingPlace = new(0.3f, -0.275f, -0.15f);

    protected override string OpeningRemark =>
        base.OpeningRemark ?? ScriptLocalization.Term_Chat.Hmmm____maybe_i_should_tryout_mining_;

    protected override void TakeStartPose(PlayerController player)
    {
        player.Owner.LocalPosition = SleepingPlace;
        // A turn of about -81 degrees around Y, twice the arccosine of 0.758.
        player.Owner.LocalRotation = new(0, -0.6517675f, 0, 0.75841886f);
        player.LieInBed();
    }
}
