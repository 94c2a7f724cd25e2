using static Hashyard.Content.WarehouseWorkers;
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Content;

/// <summary>The offers that hire the warehouse's staff.</summary>
public static class WarehouseHires
{
    /// <summary>Each worker and the number of their offer, in the order of the parking places that open with them.</summary>
    static readonly (WorkerSO_L2S Worker, int Index)[] Roll =
    [
        (Technicians[0], 200), (Engineers[0], 252), (Cooks[0], 294), (Technicians[1], 201),
        (Engineers[1], 253), (Engineers[2], 254), (Cooks[1], 305), (Technicians[2], 202),
        (Engineers[3], 255), (Engineers[4], 256), (Cooks[2], 306), (Technicians[3], 203),
        (Engineers[5], 257), (Engineers[6], 258), (Engineers[7], 259), (Guard, LevelGate.Guard),
    ];

    /// <summary>A technician works in the slot between two tables, where a pad is hard to see and to step on; so it lies in front.</summary>
    static readonly Vector3 BeforeTheSlot = new(0, 0, 1.55f);

    public static readonly IReadOnlyList<AreaTypeSO> Offers =
        [.. Roll.Select((row, place) => Offer(row.Index, row.Worker, PostOf(row.Worker), WarehouseBalance.HireDeal(place), parking: true))];

    public static AreaTypeSO OfferOf(WorkerSO_L2S worker) => Offers[PlaceOf(worker)];

    /// <summary>A finished parking place opens nothing, so each hire is offered together with one.</summary>
    public static AreaTypeSO[] WithParking(WorkerSO_L2S worker) => [OfferOf(worker), WarehouseParking.Offers[PlaceOf(worker)]];

    static int PlaceOf(WorkerSO_L2S worker) => Array.FindIndex(Roll, row => row.Worker == worker);

    /// <summary>A hire, offered at the worker's post. Where there is a car park the panel shows the place that the worker takes.</summary>
    public static AreaTypeSO Offer(int index, WorkerSO_L2S worker, Vector3 post, Deal deal, bool parking)
    {
        var (job, tool) = worker.workerType switch
        {
            WorkerType.TABLE => ("Technician", Icons.Hammer),
            WorkerType.SHELVE => ("Engineer", Icons.Wrench),
            WorkerType.KITCHEN => ("Cook", Icons.Food),
            _ => ("Guard", Icons.Security),
        };
        var picture = Workers.Picture(Staff.LookOf(worker));
        var pad = post + (worker.workerType == WorkerType.TABLE ? BeforeTheSlot : Vector3.Zero);
        return Content.Offers.WithPanel(index, pad, deal, Tone.Green, $"Term/Offer/{job}", picture,
            padText =>
            {
                Label? place = null;
                var duty = OfferCard.Remark(tool, $"Term/Hire/Duty/{job}", out _);
                return OfferCard.Instant($"Term/Hire/{job}", picture,
                    parking ? [OfferCard.Figure(Icons.Parking, -1, out place), duty] : [duty],
                    (canvas, button, text) => new BuyAreaPopupEmployee_L2S
                    {
                        canvas = canvas,
                        button = button,
                        buttonText = text,
                        padText = padText,
                        parkingText = place,
                    });
            },
            () => new() { scriptableObjectList = [worker], instantiatePosition = post });
    }
}
