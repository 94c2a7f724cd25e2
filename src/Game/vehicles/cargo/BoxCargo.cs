/*
 * Keeps the miner's state in step as its box moves between hands, trunk and home.
 */
namespace Hashyard.Game;

/// <summary>Lets a boxed miner travel.</summary>
public sealed class BoxCargo : Component, ICargo
{
    public BuildingType Record => Box.miner;

    MiningSystemMiner Box => Owner.Require<MiningSystemMiner>();

    public void OnLoaded()
    {
        Box.miner.state = Miner.State.TRANSPORT;
        // Waits out the glide, so the particles play as the box lands in the trunk.
        After(ItemMoves.GlideSeconds, Box.particles.Play);
    }

    public void OnUnloaded()
    {
        Box.miner.state = Miner.State.CARRY;
        PlayerController.Instance.CarryObjects(true);
        LocationController.Instance.OnBoxUnloaded();
    }

    public void SendHome() => InteractiveAreaBox.Instance.DropBoxExternal(Box);
}
