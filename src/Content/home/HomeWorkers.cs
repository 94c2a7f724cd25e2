/*
 * Defines the technician and the engineer as assets, the walk-in offers that bring them, and the
 * fittings placed in the garage beforehand. An offer made by Hire lists the assets to create at
 * its site, and their prefabs build the figures through Worker only when asked. Build places the
 * tool rack and the coffee table, and enters the latter in the game flow.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The two people who can be hired at home, and what the garage holds for them.</summary>
public static class HomeWorkers
{
    /// <summary>What a hire reports to the tasks.</summary>
    public const int TechnicianTask = 24, EngineerTask = 25;

    const float ToolSpacing = 0.6f;

    public static readonly TableBuildingTypeSO Table = WorkTables.WithWorker(index: 25, HomeLayout.FacingGarden);

    public static readonly TableWorkerSO Technician = new()
    {
        scriptableObjectId = 65,
        walkSpeed = 1,
        workSpeed = HomeBalance.TechnicianSpeed,
        prefab = new("TableWorker", () => Worker(Looks.Technicians[0])),
    };

    /// <summary>
    /// The engineer comes as a post with the worker as its child. RestPosition is created first,
    /// because its out variable supplies both the worker's rest and the starting place.
    /// </summary>
    public static readonly ShelveWorkerSO Engineer = new()
    {
        scriptableObjectId = 66,
        walkSpeed = 1,
        workSpeed = HomeBalance.EngineerSpeed,
        prefab = new("ShelveWorker", () => Workers.Post.Model("Post")
            .Child(Node("RestPosition").At(0, 0, -0.55f).As(out var rest),
                Worker(Looks.Engineers[0], rest).At(rest.LocalPosition))),
    };

    /// <summary>Opened by the second table, which the technician takes over; the player keeps the first.</summary>
    public static readonly AreaTypeSO TechnicianOffer =
        Hire(37, TechnicianTask, HomeLayout.TableWorker, HomeBalance.TechnicianHire,
        "Term/Offer/Technician", Looks.Technicians[0], Table, Technician);

    /// <summary>
    /// Both offers read the asset fields as they are initialized, so those fields must stay
    /// declared above them, or the offer would hold null.
    /// </summary>
    public static readonly AreaTypeSO EngineerOffer = Hire(38, EngineerTask, HomeLayout.ShelfWorker, HomeBalance.EngineerHire,
        "Term/Offer/Engineer", Looks.Engineers[0], Engineer);

    // Low, so that it hides nobody who stands behind it. The tools lie along local z.
    static readonly Mesh Rack = new MeshBuilder()
        .Box(Vector3.Zero, new(0.5f, 0.46f, 2), Blue, bevel: 0.03f)
        .Box(new(0, 0.46f, 0), new(0.56f, 0.05f, 2.06f), Slate, bevel: 0.02f)
        .Repeat(3, new(0, 0, -ToolSpacing), (m, tool) => m
            .Repeat(2, new(0, 0.19f, 0), (drawer, _) => drawer
                .Box(new(0, 0.07f, ToolSpacing), new(0.53f, 0.15f, 0.52f), Sky, bevel: 0.01f)
                .Box(new(0, 0.13f, ToolSpacing), new(0.57f, 0.03f, 0.2f), Snow))
            .Push(new(-0.15f, 0.56f, ToolSpacing - 0.05f), new(0, 0, 90)).Add(Workers.MeshOf((Tool)tool)).Pop())
        .Build();

    public static IEnumerable<ConfigAsset> Assets => [Table, Technician, Engineer, TechnicianOffer, EngineerOffer];

    /// <summary>
    /// Has a side effect: each call adds one more coffee table to the flow's list.
    /// </summary>
    public static SceneObject Build(GameFlow flow)
    {
        var coffee = CoffeeTables.Home();
        flow.coffeeTableList.Add(coffee);
        return Node("Workers").Child(ToolRack().At(HomeLayout.ToolRack), coffee.Owner.At(HomeLayout.CoffeeTable));
    }

    static SceneObject ToolRack()
    {
        var spots = Enum.GetValues<Tool>().ToDictionary(tool => tool, tool =>
        {
            // Tool 0 stands at 0.6, tool 1 at 0 and tool 2 at -0.6. Rack starts its drawers at
            // ToolSpacing and steps by -ToolSpacing, so both must change together. Stand and
            // LookAt share this z, which turns a worker straight at the tool.
            float along = ToolSpacing * (1 - (int)tool);
            return (Stand: Node($"{tool}").At(0.7f, 0, along), LookAt: Node($"{tool}FaceDirection").At(0, 0, along));
        });
        // The spots are children of the rack as well as data of its component, so they move with
        // it.
        return Rack.Model("ToolAreaAI").Solid(new(0.5f, 0.6f, 2), center: new(0, 0.3f, 0))
            .Child(spots.Values.SelectMany(spot => new[] { spot.Stand, spot.LookAt }))
            .Add(new ToolAreaAI { spots = spots });
    }

    static SceneObject Worker(Look look, SceneObject? rest = null) => Workers.Body(look, out var parts).Add(new ZK_WorkerAI
    {
        aiPath = parts.Walker,
        hands = parts.Hands,
        figure = parts.Figure,
        coffeeSprite = Icons.Coffee,
        restPosition = rest,
    });

    /// <summary>
    /// Everything in brings appears at the same site.Building; the technician's offer brings the
    /// table along with the worker.
    /// </summary>
    static AreaTypeSO Hire(int index, int task, Site site, Deal deal, string title, Look look, params ConfigAsset[] brings) =>
        Offers.WalkIn(index, task, site.Offer, deal, title, Workers.Picture(look), () => new()
        {
            scriptableObjectList = brings,
            instantiatePosition = site.Building,
            highlightInstatiatedObjects = true,
        });
}
