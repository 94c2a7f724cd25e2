namespace Hashyard.Game;

// What stations and the phone make the player do. The controller never looks at the carried items: whoever moves one says so.
// In flight all of it is ignored, and the end of the flight settles the pose from what is held then.
public partial class PlayerController
{
    static readonly string[] CarryPoses = ["isCarrying", "isCarryingCoffee", "isCarryingSupermarket"];

    /// <summary>Boxes, finished miners and served food. False, in any of the three, ends every kind of carrying.</summary>
    public void CarryObjects(bool isCarrying) => Carry("isCarrying", isCarrying);

    public void CarryCoffee(bool isCarryingCoffee) => Carry("isCarryingCoffee", isCarryingCoffee);

    public void CarrySupermarket(bool isCarryingSupermarket) => Carry("isCarryingSupermarket", isCarryingSupermarket);

    /// <summary>Saws, hammers or drills; null ends it.</summary>
    public void WorkWith(Tool? tool)
    {
        if (Flying)
            return;
        foreach (var each in Enum.GetValues<Tool>())
            _anim.SetBool(each.Tag(), each == tool);
        state = tool is null ? PlayerState.NORMAL : PlayerState.WORK;
    }

    public void RepairAnimation(bool isWorking) => Work("repair", isWorking);

    public void WorkCookAnimation(bool isCooking) => Work("isCooking", isCooking);

    public void StartPhone() => Phone(true);

    public void StopPhone() => Phone(false);

    /// <summary>Sleeps on the spot until the stick is moved; getting up then carries the player out of the bed.</summary>
    public void LieInBed()
    {
        if (Flying)
            return;
        state = PlayerState.IN_BED;
        _anim.ApplyRootMotion = true;
        _anim.SetBool("isSleeping", true);
        // Lying there, the body would be pushed out of the bed.
        _rb.Collides = false;
    }

    void LeaveBed()
    {
        state = hands.IsEmpty ? PlayerState.NORMAL : PlayerState.CARRYING;
        _anim.ApplyRootMotion = false;
        _rb.Collides = true;
    }

    void Carry(string pose, bool isCarrying)
    {
        if (Flying)
            return;
        state = isCarrying ? PlayerState.CARRYING : PlayerState.NORMAL;
        foreach (string other in CarryPoses)
            _anim.SetBool(other, isCarrying && (other == pose || _anim.GetBool(other)));
        RefreshSpeed();
    }

    void Work(string activity, bool isWorking)
    {
        if (Flying)
            return;
        state = isWorking ? PlayerState.WORK : PlayerState.NORMAL;
        _anim.SetBool(activity, isWorking);
    }

    void Phone(bool isOnPhone)
    {
        if (!Flying)
            _anim.SetBool("isOnPhone", isOnPhone);
    }
}
