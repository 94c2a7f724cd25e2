namespace Hashyard.Content;

public static partial class WarehouseBalance
{
    // The hall is wide, so nobody walks at a stroll. Without coffee a worker sinks to about half of these.
    public static readonly Pace
        TechnicianPace = new(Walk: 1.5f, Work: 2),
        EngineerPace = new(Walk: 1.5f, Work: 1.5f),
        CookPace = new(Walk: 1.5f, Work: 1.5f),
        GuardPace = new(Walk: 1, Work: 1);
}
