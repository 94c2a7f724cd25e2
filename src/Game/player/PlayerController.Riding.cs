namespace Hashyard.Game;

public partial class PlayerController
{
    /// <summary>The player goes along from where they stand, beyond the reach of steering and triggers.</summary>
    public void TakeSeatIn(SceneObject vehicle)
    {
        state = PlayerState.ON_CHAIR;
        _rb.Enabled = false;
        _anim.SetBool("isWalking", false);
        Owner.SetParent(vehicle);
    }

    public void LeaveSeatAt(SceneObject exit)
    {
        Owner.SetParent(Scene.FindTagged(Tags.MainCharHolder));
        (Owner.Position, Owner.Rotation) = (exit.Position, exit.Rotation);
        _rb.Enabled = true;
        state = PlayerState.NORMAL;
    }
}
