/*
 * Turns a BuildingModel and its UtilityStats into a building asset, and that asset into an offer
 * on the floor. Power and Cooling derive the finished prefab, the construction site and the
 * portrait from the same model, so the three agree in shape and size. The Offer overloads then
 * read the asset's picture and figures for a ConstructionPanel, so the asset has to exist first.
 * Building and site both pass through Standing, which gives them the same collider, dust and spawn
 * component.
 */
namespace Hashyard.Content;

/// <summary>One step of a power or cooling ladder.</summary>
/// <param name="Increase">The capacity it adds, which must lead exactly to the ladder's next rung.</param>
/// <param name="Draw">The power that a cooling unit takes.</param>
public sealed record UtilityStats(Deal Deal, int Seconds, float Increase, float Draw = 0);

/// <summary>Power plants and cooling units: their assets, their sites, and the offers that sell them.</summary>
public static class Utilities
{
    /// <summary>
    /// Euler angles in degrees. The turn is about z, so a rotor's blades must be modelled facing
    /// along that axis before its own rotation is applied.
    /// </summary>
    static readonly Vector3 FullTurn = new(0, 0, 360);

    /// <param name="name">The end of its term.</param>
    /// <param name="id">What its purchase reports to the tasks at home.</param>
    public static PowerBuildingTypeSO Power(int index, int id, string name, BuildingModel model, UtilityStats stats) => new()
    {
        scriptableObjectId = index,
        id = id,
        name = name,
        prefab = Building(name, model),
        buildingPhasePrefab = SiteFor(name, model),
        timeToBuildInSeconds = stats.Seconds,
        maxPowerIncrease = stats.Increase,
        powerImage = PortraitOf(model),
    };

    public static CoolingBuildingTypeSO Cooling(int index, int id, string name, BuildingModel model, UtilityStats stats) => new()
    {
        scriptableObjectId = index,
        id = id,
        name = name,
        prefab = Building(name, model),
        buildingPhasePrefab = SiteFor(name, model),
        timeToBuildInSeconds = stats.Seconds,
        tempLimitIncrease = stats.Increase,
        powerCost = stats.Draw,
        coolingImage = PortraitOf(model),
    };

    public static AreaTypeSO Offer(int index, PowerBuildingTypeSO plant, Site site, Deal deal) =>
        Offer(index, plant, site, deal, Tone.Gold, "Term/Offer/Power", Icons.Power, Tags.BuyAreaPowerCooling, padText =>
        {
            // The lambda runs inside the offer's template, so each offer that is built gets its
            // own panel and widgets. The figure's label is discarded, as the amount is written
            // once and not touched again here.
            var panel = new ConstructionPanel(plant, plant.powerImage,
                OfferCard.Figure(Icons.Power, plant.maxPowerIncrease, out _));
            return panel.Root.Add(new BuyAreaPopUpUIPower { canvas = panel.Canvas, controls = panel.Controls(padText) });
        });

    public static AreaTypeSO Offer(int index, CoolingBuildingTypeSO unit, Site site, Deal deal) =>
        Offer(index, unit, site, deal, Tone.Blue, "Term/Offer/Cooling", Icons.Snowflake, Tags.BuyAreaPowerCooling, padText =>
        {
            // Two figures: the limit gained and the power drawn. Only the label of the second is
            // kept, because the popup component receives it as energyText.
            var panel = new ConstructionPanel(unit, unit.coolingImage,
                OfferCard.Figure(Icons.Snowflake, unit.tempLimitIncrease, out _),
                OfferCard.Figure(Icons.Power, unit.powerCost, out var draw));
            return panel.Root.Add(
                new BuyAreaPopUpUICooling { canvas = panel.Canvas, controls = panel.Controls(padText), energyText = draw });
        });

    /// <summary>The offer of any building that takes time.</summary>
    public static AreaTypeSO Offer(int index, ConstructionTypeSO kind, Site site, Deal deal, Tone tone, string title, Sprite icon,
        string tag, Func<Label, SceneObject> panel) =>
        Offers.WithPanel(index, site.Offer, deal, tone, title, icon, panel,
            () => new() { scriptableObjectList = [kind], instantiatePosition = site.Building }, tag);

    static Portrait PortraitOf(BuildingModel model) => new(() => Look(model)) { View = Camera.Isometric };

    /// <summary>
    /// Look is shared with the portrait, but the exhaust is added only here, so the portrait shows
    /// a turning rotor and no particles.
    /// </summary>
    static Template Building(string name, BuildingModel model) => new(name, () =>
    {
        var building = Standing(Look(model), model.Body.Bounds);
        // The pattern matches only when the model has an exhaust; without one the building is
        // returned as it stands.
        if (model.Exhaust is var (effect, at))
            building.Child(Node("Exhaust").At(at).Add(new ParticleSystem(effect) { PlaysWhenShown = true }));
        return building;
    });

    static Template SiteFor(string name, BuildingModel model)
    {
        // The site's mesh depends only on the body's width, so it is made when the first site is
        // built and shared by later ones from this template.
        var site = new Lazy<Mesh>(() => Junk.BuildingSite(model.Body.Bounds.Size.X));
        return new($"{name} Site", () => Standing(site.Value.Model("Model"), model.Body.Bounds));
    }

    /// <summary>
    /// The collider comes from the body's bounds for site and building alike, so the space that is
    /// blocked stays the same when one replaces the other. The dust spreads over half the body's
    /// width: a body 4 wide gets a radius of 2.
    /// </summary>
    static SceneObject Standing(SceneObject look, Bounds bounds) => Node("Building").Solid(bounds.Size, bounds.Center)
        .Child((Effects.DustPuff with { Burst = 28, Radius = bounds.Size.X / 2, Size = (0.35f, 0.6f) }).Emitter(out _), look)
        .Add(new SpawnAndGraphUpdate { spawnOnStart = true });

    static SceneObject Look(BuildingModel model)
    {
        var look = model.Body.Model("Model");
        if (model.Rotor is var (blades, at, turn, seconds))
        {
            var spin = new TweenAnimation(rotor => Tween.Spin(rotor, FullTurn, seconds).Looping()) { PlaysWhenShown = true };
            // The rotor hangs under the body's node, so its position and turn are relative to the
            // body. It is a moving model, since the spin changes its rotation all the time.
            look.Child(blades.MovingModel("Rotor").At(at).Rotated(Rotations.Euler(turn)).Add(spin));
        }
        return look;
    }
}
