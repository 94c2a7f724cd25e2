/*
 * Defines the miner models as shared MinerKind objects, from which the locations' assets are made,
 * and lists in All those that fit a shelf. An index of null means that the model has no asset
 * there, and asking for one throws: L1.AtHome and Desktop.InLaterLocation both fail on the missing
 * value.
 */
using Family = Hashyard.Content.MinerKind.Family;

namespace Hashyard.Content;

/// <summary>Every miner model, with its asset index at home and in the later locations. Saves hold the indices.</summary>
public static class MinerKinds
{
    /// <summary>
    /// The family becomes the asset's id, so it decides the slot group: DiamondL waits among the
    /// ASICs, unlike DiamondAsic. All reads these fields and must stay below them.
    /// </summary>
    public static readonly MinerKind
        Asic = new("ASIC Miner", Family.Asic, MinerShapes.Asic, 2, 236),
        Bee = new("ASIC Bee Miner", Family.Asic, MinerShapes.Bee, 3, 237),
        Exno = new("ASIC Exno Miner", Family.Asic, MinerShapes.Exno, 5, 238),
        DiamondAsic = new("Diamond ASIC Miner", Family.DiamondAsic, MinerShapes.DiamondAsic, 4, 239),
        Gpu = new("GPU Miner", Family.Gpu, MinerShapes.Gpu, 9, 240),
        Amo = new("GPU AMO Miner", Family.Gpu, MinerShapes.Amo, 10, 241),
        Nvideo = new("GPU Nvideo Miner", Family.Gpu, MinerShapes.Nvideo, 11, 242),
        DiamondRig = new("Diamond Rig", Family.DiamondRig, MinerShapes.DiamondRig, 12, 243),
        L1 = new("L1 Miner", Family.Asic, MinerShapes.L1, null, 232),
        L3 = new("L3 Miner", Family.Asic, MinerShapes.L3, null, 233),
        L7 = new("L7 Miner", Family.Asic, MinerShapes.L7, null, 234),
        DiamondL = new("Diamond L Miner", Family.Asic, MinerShapes.DiamondL, null, 235),
        Desktop = new("Desktop", Family.Gpu, MinerShapes.Desktop, 0, null),
        GamingTower = new("Gaming Tower", Family.Gpu, MinerShapes.GamingTower, 1, null);

    /// <summary>Those that go on a shelf.</summary>
    public static readonly IReadOnlyList<MinerKind> All =
        [Asic, Bee, Exno, DiamondAsic, Gpu, Amo, Nvideo, DiamondRig, L1, L3, L7, DiamondL];
}
