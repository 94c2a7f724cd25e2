using Floor = Hashyard.Game.Elevator.State;

namespace Hashyard.Game;

// The rides. The shafts are far apart, so a ride leaves one shaft at its end and comes out of the other, with the screen
// covered in between; the player goes along as a passenger and cannot steer.
public sealed partial class ElevatorManager
{
    const float ChangeOfShaftSeconds = 1;

    /// <summary>The screen that covers the change of shaft. Its fill runs with the cabin.</summary>
    public required SceneObject elevatorDriveUICanvas;

    public required Image driveImage;

    /// <summary>What the cover says, which shows only once the cover is nearly shut.</summary>
    public required Group driveCaption;

    public bool isRiding { get; private set; }

    /// <summary>Up to the hill station.</summary>
    public void DriveEtage1() => Drive(Floor.Etage1);

    /// <summary>Down to the garage.</summary>
    public void DriveEtageE() => Drive(Floor.EtageE);

    /// <summary>
    /// Brings the cabin to the floor that the player has been put on, should a save disagree: the player never leaves the
    /// cabin's floor but by riding, so both belong together.
    /// </summary>
    public void Meet(Vector3 player)
    {
        var floor = Vector3.DistanceSquared(player, StopAt(Floor.Etage1)) < Vector3.DistanceSquared(player, StopAt(Floor.EtageE))
            ? Floor.Etage1
            : Floor.EtageE;
        if (record.state == floor)
            return;
        record.state = floor;
        SetupState();
    }

    // A second ride, or one to where the cabin is already, would lift it out of the wrong shaft.
    void Drive(Floor to)
    {
        if (isRiding || record.state == to || !playerInside)
        {
            UtilsClass.HapticError();
            return;
        }
        UtilsClass.HapticClick();
        StartRoutine(Ride(to));
    }

    IEnumerator<Wait> Ride(Floor to)
    {
        var player = PlayerController.Instance;
        var (from, before) = (record.state, player.state);
        isRiding = true;
        DisableElevatorUI(withHaptik: false);
        popup.DisableUI();
        player.state = PlayerController.PlayerState.TRANSITION;
        player._anim.SetBool("isWalking", false);
        player._rb.Enabled = false;
        player.Owner.SetParent(Owner);
        try
        {
            elevatorDriveUICanvas.SetActive(true);
            Cover(0);
            Audio.Play(Sounds.ElevatorStart, at: Owner);
            Tween.Value(Owner, 0, 1, phaseDuration, Cover, Ease.InSine);
            yield return Tween.MoveLocal(Owner, Left(from), phaseDuration, Ease.InSine);
            Owner.LocalPosition = Left(to);
            yield return Wait.Seconds(ChangeOfShaftSeconds);
            Tween.Value(Owner, 1, 0, phaseDuration, Cover, Ease.OutSine);
            yield return Tween.MoveLocal(Owner, Arrived(to), phaseDuration, Ease.OutSine);
            Audio.Play(Sounds.ElevatorStop, at: Owner);
            record.state = to;
        }
        finally
        {
            elevatorDriveUICanvas.SetActive(false);
            if (player.Exists())
            {
                player.Owner.SetParent(Scene.FindTagged(Tags.MainCharHolder));
                player._rb.Enabled = true;
                player.state = before;
            }
            isRiding = false;
        }
        ShowFloor();
        GameDataManager.Save();
        if (playerInside)
            popup.EnableUI(CanDrop, CanPickup);
    }

    void Cover(float fill)
    {
        const float captionFrom = 0.6f;
        driveImage.FillAmount = fill;
        driveCaption.Alpha = Math.Clamp((fill - captionFrom) / (1 - captionFrom), 0, 1);
    }

    Vector3 Left(Floor floor) => floor == Floor.Etage1 ? hillLeftPosition : garageLeftPosition;
}
