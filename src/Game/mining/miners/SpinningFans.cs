using System.Runtime.InteropServices;

namespace Hashyard.Game;

/// <summary>Draws turning blades over the painted fans of the running miners near the player, all in one go.</summary>
public sealed class SpinningFans : InstancedView
{
    const float Reach = 7;
    const float rotationSpeed = 500;

    internal static readonly StageLocal<HashSet<AccessoiresMinerController>> Miners = new(() => []);

    readonly List<MeshInstance> instances = [];

    // They all turn at one angle, and the miners stand in rows that face a few ways.
    public override bool FewLooks => true;

    // Worked out only when a picture is drawn.
    public override ReadOnlySpan<MeshInstance> Instances
    {
        get
        {
            instances.Clear();
            var player = PlayerController.Instance.Owner.Position;
            var turn = Matrix4x4.CreateRotationZ(float.DegreesToRadians((float)(Time.Elapsed * rotationSpeed % 360)));
            foreach (var miner in Miners.Value)
            {
                if (!miner.isMining || (miner.Owner.Position - player).Flat().LengthSquared() > Reach * Reach)
                    continue;
                for (int i = 0; i < miner.fans.Count; i++)
                    instances.Add(new(turn * miner.fans[i] * miner.Owner.WorldMatrix, miner.fanColor));
            }
            return CollectionsMarshal.AsSpan(instances);
        }
    }
}
