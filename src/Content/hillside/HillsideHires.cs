using static Hashyard.Content.HillsideWorkers;

namespace Hashyard.Content;

/// <summary>The offers that hire the station's staff. Without a car park, a hire needs nothing but the money.</summary>
public static class HillsideHires
{
    /// <summary>Each worker and the number of their offer, in the warehouse's order of hiring, by which they are priced.</summary>
    static readonly (WorkerSO_L2S Worker, int Index)[] Roll =
    [
        (Technicians[0], 200), (Engineers[0], 252), (Cooks[0], 294), (Technicians[1], 201),
        (Engineers[1], 253), (Engineers[2], 254), (Cooks[1], 305), (Technicians[2], 202),
        (Engineers[3], 255), (Engineers[4], 256), (Cooks[2], 306), (Technicians[3], 203),
        (Engineers[5], 257), (Engineers[6], 258), (Engineers[7], 259),
    ];

    public static readonly IReadOnlyList<AreaTypeSO> Offers = [.. Roll.Select((row, place) =>
        WarehouseHires.Offer(row.Index, row.Worker, PostOf(row.Worker), HillsideBalance.HireDeal(place), parking: false))];

    public static AreaTypeSO FirstEngineer => OfferOf(Engineers[0]);

    public static AreaTypeSO OfferOf(WorkerSO_L2S worker) => Offers[Array.FindIndex(Roll, row => row.Worker == worker)];
}
