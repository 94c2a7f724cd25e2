using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Lints
{
    /// <summary>A star flies for every point, and one award must never skip a level.</summary>
    const int MostExp = 29;

    /// <summary>Each location's record as a player first gets it.</summary>
    static readonly Dictionary<string, Func<BaseLevelData>> NewRecords = new()
    {
        [SceneNames.Level1] = NewGame.FirstLocation,
        [SceneNames.Level2] = NewGame.SecondLocation,
        [SceneNames.Level3] = NewGame.ThirdLocation,
    };

    /// <summary>A ladder's offer opens only if the shelves reach 80 % of its rung, so this proves that as well.</summary>
    public static IEnumerable<string> Growth(Catalogue content) => WithOffers(content).SelectMany(location =>
    {
        var record = NewRecords[location.Scene]();
        var graph = new GrowthGraph(location.Controller, MilestonesOf(content, location.Scene), record);
        var problems = graph.Problems;
        problems.AddRange(location.Controller.preloadAssets.OfType<AreaTypeSO>().Except(graph.Opened)
            .Select(offer => $"offer {offer.scriptableObjectId} cannot be reached from a new game"));
        if (graph.LevelWithoutSecrets < record.maxLevel)
            problems.Add($"the experience outside the secret room only leads to level {graph.LevelWithoutSecrets}");
        return problems.Select(problem => $"{location.Scene}: {problem}");
    });

    public static IEnumerable<string> Ladders(Catalogue content) => WithOffers(content).SelectMany(location =>
    {
        var (milestones, place) = (MilestonesOf(content, location.Scene), SceneNames.LocationOf(location.Scene));
        var units = BuiltBy<CoolingBuildingTypeSO>(milestones.tempLimitEventList);
        var plants = BuiltBy<PowerBuildingTypeSO>(milestones.powerLimitEventList);
        return Misses("power", EventTriggerSystem.PowerRungs(place), plants.Select(plant => plant.maxPowerIncrease))
            .Concat(place == SceneState.Level3Scene ? [] :
                Misses("cooling", EventTriggerSystem.TempRungs(place), units.Select(unit => unit.tempLimitIncrease)))
            .Select(problem => $"{location.Scene}: {problem}");

        static IEnumerable<T> BuiltBy<T>(IEnumerable<AreaTypeSO> offers) =>
            offers.Select(offer => AreaDestroyEvents.ListOf(offer.prefab).FirstOrDefault()).OfType<T>();

        static IEnumerable<string> Misses(string ladder, IReadOnlyList<int> rungs, IEnumerable<float> increases)
        {
            var needed = rungs.Zip(rungs.Skip(1), (from, to) => (float)(to - from));
            return increases.SequenceEqual(needed) ? [] : [$"the {ladder} ladder must rise by {string.Join(", ", needed)}"];
        }
    });

    public static IEnumerable<string> OfferLists(Catalogue content) =>
        from location in content.Locations
        let offers = location.Controller.preloadAssets.OfType<AreaTypeSO>()
        from offer in offers
        let list = AreaDestroyEvents.ListOf(offer.prefab)
        let isSite = offer.prefab.Prototype.GetInChildren<ConstructionPopup>() is not null
        let problem = offer switch
        {
            _ when list.Count == 0 => "brings nothing",
            _ when list.Except(location.Controller.preloadAssets).Any() => "brings an asset that a save could not find again",
            _ when isSite && (list is not [ConstructionTypeSO] || offer.price <= 0) => "needs a price and exactly one building",
            { exp: < 0 or > MostExp } => $"gives more than {MostExp} experience",
            _ when offers.Count(other => other.position.SameAs(offer.position)) > 1 => "shares its position with another",
            _ => null,
        }
        where problem is not null
        select $"{location.Scene}: offer {offer.scriptableObjectId} {problem}";

    /// <summary>
    /// A list starts the site of power or cooling, but only its own panel can start any other timed building, and the hill
    /// station keeps no cooling of a list's.
    /// </summary>
    public static IEnumerable<string> TimedBuildingsInLists(Catalogue content) => CompletionLists(content)
        .SelectMany(list => list.OfType<ConstructionTypeSO>().Where(building => building is not (PowerBuildingTypeSO or CoolingBuildingTypeSO)))
        .Concat(content.Locations.Where(location => location.Scene == SceneNames.Level3)
            .SelectMany(location => location.Controller.levelList.SelectMany(level => level.scriptableObjectList))
            .OfType<CoolingBuildingTypeSO>())
        .Select(building => $"\"{building.name}\" is in a list that cannot build it");

    /// <summary>
    /// A site comes back from the save to the panel that sells its kind, so a kind that a list starts must be no offer's too:
    /// that panel would take the list's site up and, once it stood, close its own offer unpaid.
    /// </summary>
    public static IEnumerable<string> ListedSitesOnSale(Catalogue content)
    {
        var onSale = content.Locations.SelectMany(location => location.Controller.preloadAssets.OfType<AreaTypeSO>())
            .Where(offer => offer.prefab.Prototype.GetInChildren<ConstructionPopup>() is not null)
            .Select(offer => AreaDestroyEvents.ListOf(offer.prefab).FirstOrDefault())
            .ToHashSet();
        return CompletionLists(content).SelectMany(list => list.OfType<ConstructionTypeSO>()).Where(onSale.Contains).Distinct()
            .Select(building => $"\"{building.name}\" is started by a list and sold by an offer, whose panel would take the site up");
    }

    /// <summary>Every list that a completion carries out, but those of the panels, which build their own entry.</summary>
    static IEnumerable<IReadOnlyList<ConfigAsset>> CompletionLists(Catalogue content) => content.Components.OfType<AreaDestroyEvents>()
        .Where(completion => completion.Owner.GetInChildren<ConstructionPopup>() is null)
        .Select(completion => completion.scriptableObjectList)
        .Concat(content.Locations.SelectMany(location => location.Controller.levelList)
            .Select(level => level.scriptableObjectList))
        .Concat(content.Components.OfType<EventTriggerSystem>().Select(GrowthGraph.ListsOf));

    public static IEnumerable<string> BuildingNames(Catalogue content) =>
        from location in content.Locations
        from building in location.Controller.preloadAssets.OfType<ConstructionTypeSO>()
        from language in Content.Texts.Languages
        where !language.Texts.ContainsKey(ConstructionPanel.NameTerms + building.name)
        select $"\"{building.name}\" has no name in {language.Code}";

    static IEnumerable<(string Scene, LocationController Controller)> WithOffers(Catalogue content) =>
        content.Locations.Where(location => location.Controller.preloadAssets.OfType<AreaTypeSO>().Any());

    static EventTriggerSystem MilestonesOf(Catalogue content, string scene) =>
        content.Scenes[scene].GetAllInChildren<EventTriggerSystem>().Single();
}
