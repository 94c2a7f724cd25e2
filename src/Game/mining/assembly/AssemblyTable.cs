namespace Hashyard.Game;

/// <summary>What plays on a table: for an opened box, for a finished miner of either coin, and for each tool.</summary>
public sealed record TableEffects(
    ParticleSystem Box, ParticleSystem Bitcoin, ParticleSystem EthereumClassic,
    ParticleSystem Saw, ParticleSystem Hammer, ParticleSystem Drill);

/// <summary>What the player's and the workers' tables share: one miner on the top, going from its box through three phases.</summary>
public abstract class AssemblyTable : Component
{
    /// <summary>Holds the miner being built; its local z is up.</summary>
    public required SceneObject workArea;

    /// <summary>Where the finished miners go, at home. Elsewhere they go to the pickup area.</summary>
    public InteractiveAreaCompletedMiner? storageArea;

    public required TableEffects effects;

    /// <summary>The miner being built, in whatever form it has reached.</summary>
    public MiningSystemMiner? OnTable => workArea.FirstChild?.Get<MiningSystemMiner>();

    protected static LocationController Location => LocationController.Instance;

    /// <summary>Puts back a miner that was saved, or handed over, in one of the three phases.</summary>
    public virtual void SetMiner(Miner miner) => Show(miner, miner.state switch
    {
        Miner.State.BUILDINGPHASE1 => miner.minerBuildingTypeSO.buildPhase1,
        Miner.State.BUILDINGPHASE2 => miner.minerBuildingTypeSO.buildPhase2,
        _ => miner.minerBuildingTypeSO.buildPhase3,
    });

    /// <summary>Takes the miners of the table that this one replaces, which then goes.</summary>
    public void TakeOverFrom(AssemblyTable old)
    {
        foreach (var finished in old.storageArea!.Owner.GetAllInChildren<MiningSystemMiner>())
            storageArea!.Receive(finished);
        if (old.OnTable is { } unfinished)
            SetMiner(unfinished.miner);
        old.Owner.SetActive(false);
        old.Owner.Destroy();
    }

    /// <summary>Brings a box over from somebody's hands and opens it.</summary>
    protected IEnumerator<Wait> Unpack(MiningSystemMiner box)
    {
        box.Store(workArea, box.miner.state);
        yield return ItemMoves.Glide(box.Owner, Vector3.Zero);
        effects.Box.Play();
        Show(box.miner, box.miner.minerBuildingTypeSO.buildPhase1);
    }

    /// <summary>Shows what working with the tool has made of the miner on the table.</summary>
    protected MiningSystemMiner Advance(Tool used)
    {
        var miner = OnTable!.miner;
        var model = miner.minerBuildingTypeSO;
        if (used == Tool.Drill)
            (model.coin switch { Coin.Bitcoin => effects.Bitcoin, Coin.EthereumClassic => effects.EthereumClassic, _ => null })?.Play();
        return Show(miner, used switch { Tool.Saw => model.buildPhase2, Tool.Hammer => model.buildPhase3, _ => model.prefab });
    }

    /// <summary>Starts the tool's dust and noise; the hammer's comes from the animation. Dispose to end them.</summary>
    protected IDisposable UseTool(Tool tool) => new ToolEffects(
        tool switch { Tool.Saw => effects.Saw, Tool.Hammer => effects.Hammer, _ => effects.Drill },
        tool == Tool.Hammer ? null : Audio.Play(tool == Tool.Saw ? Sounds.Saw : Sounds.Drill, at: Owner));

    protected static void ReportFinished(Miner miner)
    {
        if (miner.minerBuildingTypeSO.coin is (Coin.Bitcoin or Coin.EthereumClassic) and var coin)
            TaskMissionManager.TaskProgressChange(coin == Coin.Bitcoin ? TaskIds.BtcMinerFinished : TaskIds.EtcMinerFinished);
    }

    MiningSystemMiner Show(Miner miner, Template form)
    {
        if (workArea.FirstChild is { } earlier)
            Location.pool.Despawn(earlier);
        return Location.SpawnMiner(form, miner, workArea);
    }

    sealed class ToolEffects : IDisposable
    {
        readonly ParticleSystem particles;
        readonly Voice? sound;

        public ToolEffects(ParticleSystem particles, Voice? sound)
        {
            (this.particles, this.sound) = (particles, sound);
            particles.Play();
        }

        public void Dispose()
        {
            particles.Stop();
            sound?.Stop();
        }
    }
}
