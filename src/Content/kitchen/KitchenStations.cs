/*
 * Builds the two stations as scene objects, with what their rules need already wired in. The
 * meshes are static and shared, while Stove() and Table() make new nodes, particles and bars on
 * each call. Both work alike: the model gets its solid and its floor trigger, then the children
 * are made, and their out variables are handed to StoveSystem or KitchenTableSystem last.
 * Positions that the mesh and the nodes must agree on come from the same constants, so a moved
 * burner or plate takes its slot with it.
 */
using static Hashyard.Content.Palette;
using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Content;

/// <summary>The stove, worked at from -x, and the table, served from -z.</summary>
static class KitchenStations
{
    /// <summary>
    /// The hob's top, and how far the seats and plates stand from the table's middle, used as +x
    /// and -x for the two diners.
    /// </summary>
    const float HobHeight = 0.6f, SeatX = 0.84f, PlateX = 0.29f;

    /// <summary>
    /// In the mesh's own frame, before the stove is turned. It must stay above Range, because
    /// static fields are set in the order they are written and Range would otherwise draw its pan
    /// at the origin.
    /// </summary>
    static readonly Vector3 Burner = new(0.26f, HobHeight, 0.03f);

    /// <summary>
    /// Modelled with its oven doors toward +z and turned as a whole by the first Push, so the
    /// numbers below are in the unturned frame. Whatever must meet the finished mesh from outside
    /// needs the same turn, as Stove() does for the pan.
    /// </summary>
    public static readonly Mesh Range = new MeshBuilder().Push(Vector3.Zero, new(0, WarehouseLayout.FacingNear, 0))
        .Box(Vector3.Zero, new(1.3f, HobHeight - 0.06f, 0.72f), Red, bevel: 0.04f)
        .Box(new(0, HobHeight - 0.06f, 0), new(1.38f, 0.06f, 0.8f), Steel, bevel: 0.02f)
        .Box(new(0, HobHeight, -0.37f), new(1.38f, 0.75f, 0.05f), Snow, bevel: 0.015f)
        .Box(new(0, HobHeight + 0.75f, -0.24f), new(1.38f, 0.24f, 0.32f), Steel, bevel: 0.03f, taper: 0.7f)
        .Box(new(0, HobHeight + 0.97f, -0.27f), new(0.36f, 0.3f, 0.2f), Steel, bevel: 0.02f)
        .Rod(new(-0.55f, HobHeight + 0.58f, -0.33f), new(0.1f, HobHeight + 0.58f, -0.33f), 0.012f, Slate)
        .Repeat(3, new(0.2f, 0, 0), (m, i) => m
            .Rod(new(-0.45f, HobHeight + 0.58f, -0.32f), new(-0.45f, HobHeight + 0.4f, -0.32f), 0.012f, Walnut)
            .Sphere(new(-0.45f, HobHeight + 0.37f, -0.32f), new Vector3(0.045f, 0.055f, 0.02f), i == 1 ? Teal : Orange, sides: 6))
        .Mirrored(side => side
            .Box(new(0.31f, 0.07f, 0.355f), new(0.54f, 0.32f, 0.025f), Charcoal, bevel: 0.01f)
            .Panel(new(0.31f, 0.21f, 0.371f), 0.42f, 0.17f, Orange.Glowing(0.6f))
            .Capsule(new(0.12f, 0.355f, 0.39f), new(0.5f, 0.355f, 0.39f), 0.016f, Snow)
            .Repeat(3, new(0.17f, 0, 0), (m, _) => m.Sphere(new(0.14f, 0.46f, 0.36f), 0.033f, Snow, sides: 6)))
        .Cylinder(Burner, 0.27f, 0.04f, Charcoal, sides: 16, topRadius: 0.3f)
        .Capsule(Burner + new Vector3(-0.2f, 0.03f, 0.2f), Burner + new Vector3(-0.36f, 0.05f, 0.36f), 0.025f, Walnut)
        .Cylinder(new(-0.38f, HobHeight, -0.04f), 0.2f, 0.015f, Charcoal)
        .Cylinder(new(-0.38f, HobHeight + 0.015f, -0.04f), 0.16f, 0.17f, Teal, bevel: 0.02f)
        .Dome(new(-0.38f, HobHeight + 0.185f, -0.04f), new(0.165f, 0.05f, 0.165f), Snow)
        .Sphere(new(-0.38f, HobHeight + 0.25f, -0.04f), 0.028f, Charcoal, sides: 6)
        .Build();

    /// <summary>
    /// The cream mats lie 0.003 above the table top so that the two surfaces don't flicker, and
    /// Table() puts its food slots 0.001 above the mats.
    /// </summary>
    public static readonly Mesh Dinette = new MeshBuilder()
        .Add(Furniture.Table(1.15f, 0.85f, Pine))
        .Add(Furniture.Chair(Teal), new(SeatX, 0, 0), yaw: -90)
        .Add(Furniture.Chair(Coral), new(-SeatX, 0, 0), yaw: 90)
        .Mirrored(side => side.Floor(new(PlateX, Furniture.TableHeight + 0.003f, 0), 0.48f, 0.56f, Cream))
        .Cylinder(new(0.05f, Furniture.TableHeight, 0.34f), 0.03f, 0.11f, Red, sides: 8, topRadius: 0.018f)
        .Cylinder(new(-0.05f, Furniture.TableHeight, 0.34f), 0.03f, 0.11f, Yellow, sides: 8, topRadius: 0.018f)
        .Build();

    /// <summary>
    /// The marking before a stove, which is also its trigger: whoever has a foot on it is served. Stoves stand 1.6 apart, so the
    /// gap between two markings is wider than a person and nobody works at two at once.
    /// </summary>
    static readonly Vector2 CookSpot = new(0.8f, 1.15f);

    /// <summary>
    /// Smaller than the table's trigger, which is 1.9 by 0.9: a server is noticed 0.3 beyond either
    /// end of the marking and 0.1 before and behind it.
    /// </summary>
    static readonly Vector2 ServeSpot = new(1.3f, 0.7f);

    /// <summary>
    /// Both are sized from the spots above, which must therefore be set first.
    /// </summary>
    static readonly Mesh CookPad = FloorMarks.Pad(CookSpot.X, CookSpot.Y, Orange), ServePad = FloorMarks.Pad(ServeSpot.X, ServeSpot.Y, Yellow);

    /// <summary>
    /// A changed copy, so Effects.Fire itself stays as it is. The radius is that of the pan's
    /// underside.
    /// </summary>
    static readonly ParticleEffect Flames = Effects.Fire with
    { Rate = 22, Size = (0.08f, 0.14f), Radius = 0.27f, Lifetime = (0.2f, 0.35f) };

    /// <summary>
    /// Returns a stove ready to place, its origin on the floor at the middle of its body.
    /// </summary>
    public static SceneObject Stove()
    {
        // The burner in the station's frame: the mesh's turn is repeated here, and 0.04 is the
        // height of the pan, so the food lies at its rim, 0.6 + 0.04 = 0.64 above the floor.
        var pan = Rotations.Yaw(WarehouseLayout.FacingNear).Rotate(Burner) + new Vector3(0, 0.04f, 0);
        // The middle of the marking. At 0.8 deep it runs from x = -1.25 to -0.45, just clear of
        // the solid, whose front is at -0.4.
        var before = new Vector3(-0.85f, 0, 0);
        // Filled by the Greeting calls among the children below, which run before StoveSystem is
        // given it.
        var greetings = new Dictionary<Food, ParticleSystem>();
        // Does two things: returns the emitter to be hung under the stove, and files its particle
        // system under the food, so that the rules can find the burst for a meal. A new food needs
        // its own call.
        SceneObject Greeting(Food food, params Color[] colors)
        {
            // The emitter goes into the scene and the system into the dictionary, so both are
            // needed from the one call.
            var emitter = (Effects.Sparkles with { Colors = colors, Burst = 20 }).Emitter(out var system).At(pan);
            greetings[food] = system;
            return emitter;
        }

        // The solid is written for the turned stove: its 1.38 length runs along z. The trigger is
        // 2 high and raised by 1, so that it stands on the floor. The worker's place takes its z
        // from the pan, to stand level with it.
        return Range.Model("Stove").Solid(new(0.8f, 1.2f, 1.38f), new(0, 0.6f, 0))
            .PadTrigger(new(CookSpot.X, 2, CookSpot.Y), before + Vector3.UnitY, pad: CookSpot, neighbours: new(0, WarehouseLayout.StovePitch))
            .Child(
                CookPad.Model("Pad").At(before),
                Node("WorkerPosition").At(-0.76f, 0, pan.Z).As(out var stand),
                Node("CookingSlot").At(pan).Rotated(-90, 0, 0).As(out var slot),
                Flames.Emitter(out var flames).At(pan),
                (Effects.Steam with { Rate = 10, Radius = 0.15f }).Emitter(out var steam).At(pan + new Vector3(0, 0.2f, 0)),
                Greeting(Food.BURGER, Red, Yellow),
                Greeting(Food.PIZZA, Orange, Lamplight),
                Greeting(Food.VEGETABLES, Green, NeonLime),
                Bars.Radial(out var bar, Icons.Food).At(0, 1.9f, 0))
            .Add(new SpawnAndGraphUpdate { spawnOnStart = true })
            .Add(new StoveSystem
            {
                workerPosition = stand,
                cookingSlot = slot,
                cookingParticles = [flames, steam],
                mealParticles = greetings,
                progressBar = bar,
                requestFood = Icons.Food,
                interactionSprite = Icons.Hand,
                cookingSprite = Icons.Flame,
                // Keys steer in steps of 45 degrees, and seldom to the middle of the pad.
                facingAngleThreshold = 80,
            });
    }

    /// <summary>
    /// The places are wired in pairs: food slot 1 and seat 1 are both at +x, food slot 2 and seat 2
    /// both at -x. Swapping one without the other would put a meal before the wrong diner.
    /// </summary>
    public static SceneObject Table()
    {
        // Shared by the trigger, the marking and the server's place, so that the three move
        // together.
        var before = new Vector3(0, 0, -0.85f);
        // side is 1 or -1. The slot is turned like the stove's cooking slot.
        SceneObject Plate(int side) => Node("FoodSlot").At(side * PlateX, Furniture.TableHeight + 0.004f, 0).Rotated(-90, 0, 0);
        // Each seat brings its own solid on the barrier layer, since the table's reaches just 0.4
        // to either side and the chairs stand at 0.84.
        SceneObject Seat(int side) =>
            Node("Seat").At(side * SeatX, 0, 0).Solid(new(0.45f, 0.8f, 0.45f), new(0, 0.4f, 0), Layers.Barrier);

        // The solid is narrower than the 1.15 table top, but as deep, so its front is at z =
        // -0.425 and the marking begins at -0.5.
        return Dinette.Model("KitchenTable").Solid(new(0.8f, 0.8f, 0.85f), new(0, 0.4f, 0))
            .PadTrigger(new(1.9f, 2, 0.9f), before + Vector3.UnitY, pad: ServeSpot)
            .Child(
                ServePad.Model("Pad").At(before),
                Node("ServePosition").At(before).As(out var stand),
                Plate(1).As(out var leftPlate), Seat(1).As(out var leftSeat),
                Plate(-1).As(out var rightPlate), Seat(-1).As(out var rightSeat),
                Popups.Serve(out var popup))
            .Add(new SpawnAndGraphUpdate { spawnOnStart = true })
            .Add(new KitchenTableSystem
            {
                interactionUI = popup,
                serveWorkerPosition = stand,
                food1Slot = leftPlate,
                seat1WorkerPosition = leftSeat,
                food2Slot = rightPlate,
                seat2WorkerPosition = rightSeat,
            });
    }
}
