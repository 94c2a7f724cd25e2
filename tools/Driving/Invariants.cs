using System.Reflection;
using Hashyard.Game;

namespace Hashyard.Driving;

/// <summary>
/// What the game promises at every moment of play, read from the records and the scene. A rule may be broken for a moment
/// while something is on its way (a box being carried, a miner catching fire), so only a breach that lasts counts.
/// </summary>
public sealed class Invariants
{
    /// <summary>A worker who has needed food or the toilet this long, with everything there to meet the need, is stuck.</summary>
    const float LongestNeed = 20 * 60;

    /// <summary>Saving may be held while a panel waits for the player, but not for this long with a player who clicks about.</summary>
    const float LongestHold = 30 * 60;

    /// <summary>A screen that covers the world with nothing to click for this long has no way out.</summary>
    const float LongestDeadEnd = 120;

    static readonly FieldInfo[] GlobalNumbers = NumbersOf(typeof(GlobalData));

    readonly Dictionary<string, double> breachedSince = [];
    readonly Dictionary<WorkerClass, double> needySince = [];
    readonly List<Dictionary<string, int>> objectCounts = [];
    double holdSince = -1, deadEndSince = -1;

    static LocationController Location => LocationController.Instance;
    static BaseLevelData Level => Location.currentLevel;

    /// <summary>Forgets what it was timing, for a new scene or a new run of the program.</summary>
    public void Forget()
    {
        breachedSince.Clear();
        needySince.Clear();
        objectCounts.Clear();
        (holdSince, deadEndSince) = (-1, -1);
    }

    /// <returns>What is broken, or null.</returns>
    public string? Check(double now)
    {
        if (NonFinite() is { } number)
            return $"a balance or meter is not a number: {number}";
        if (!SceneNames.IsLocation(Scene.Name) || LocationController.Existing is null)
            return null;

        string? found = Lasting(now, "meters", 5, Meters())
            ?? Lasting(now, "shelves", 5, Shelves())
            ?? Lasting(now, "miners", 5, MinerObjects())
            ?? Lasting(now, "trunk", 10, Trunk())
            ?? Lasting(now, "parking", 5, Parking())
            ?? Lasting(now, "cards", 5, Cards())
            ?? DoubledMiners()
            ?? StuckWorker(now)
            ?? EndlessHold(now)
            ?? DeadEnd(now);
        return found;
    }

    /// <summary>Counts the scene's objects now and then: a count that rises at every look for over an hour is a leak.</summary>
    public string? CountObjects()
    {
        const int looks = 8;
        var names = new Dictionary<string, int>();
        foreach (var root in Stage.Current.RootObjects)
            CountNames(root, names);
        objectCounts.Add(names);
        if (objectCounts.Count <= looks)
            return null;
        objectCounts.RemoveAt(0);
        var totals = objectCounts.Select(look => look.Values.Sum()).ToList();
        if (!totals.Zip(totals.Skip(1)).All(pair => pair.Second > pair.First))
            return null;
        var (first, last) = (objectCounts[0], objectCounts[^1]);
        var grown = last.Select(name => (name.Key, Added: name.Value - first.GetValueOrDefault(name.Key))).OrderByDescending(name => name.Added).Take(3);
        return $"the scene's objects keep growing: {string.Join(", ", totals)}, most of all {string.Join(", ", grown.Select(name => $"{name.Key} (+{name.Added})"))}";
    }

    static void CountNames(SceneObject node, Dictionary<string, int> names)
    {
        names[node.Name] = names.GetValueOrDefault(node.Name) + 1;
        foreach (var child in node.Children)
            CountNames(child, names);
    }

    string? Lasting(double now, string rule, float graceSeconds, string? breach)
    {
        if (breach is null)
        {
            breachedSince.Remove(rule);
            return null;
        }
        double since = breachedSince.TryAdd(rule, now) ? now : breachedSince[rule];
        return now - since >= graceSeconds ? $"{breach} (for {now - since:F0} s)" : null;
    }

    static string? NonFinite()
    {
        var data = GameDataManager.Instance.currentGameData;
        foreach (var field in GlobalNumbers)
        {
            if (!float.IsFinite(Convert.ToSingle(field.GetValue(data.globalData))))
                return $"{field.Name} = {field.GetValue(data.globalData)}";
        }
        foreach (var level in data.levels)
        {
            foreach (var field in NumbersOf(level.GetType()))
            {
                if (!float.IsFinite(Convert.ToSingle(field.GetValue(level))))
                    return $"{level.sceneName}.{field.Name} = {field.GetValue(level)}";
            }
        }
        return null;
    }

    static FieldInfo[] NumbersOf(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => field.FieldType == typeof(float) || field.FieldType == typeof(double))];

    static bool Near(float booked, float expected) => MathF.Abs(booked - expected) <= 0.01f * Math.Max(1, MathF.Abs(expected));

    /// <summary>Power and heat are booked as miners start and stop; they must add up to what the records say runs.</summary>
    static string? Meters()
    {
        var mining = Level.minerList.Where(miner => miner.state == Miner.State.MINING).Select(miner => miner.minerBuildingTypeSO).ToList();
        float power = mining.Sum(model => model.power)
            + Level.coolingList.Where(cooling => cooling.state == Cooling.State.Cooling).Sum(cooling => cooling.coolingBuildingTypeSO.powerCost);
        float heat = mining.Sum(model => model.temp);
        if (!Near(Level.power, power))
            return $"the power meter reads {Level.power}, the records {power}";
        return Near(Level.temp, heat) ? null : $"the heat meter reads {Level.temp}, the records {heat}";
    }

    static string? Shelves()
    {
        foreach (var shelf in Level.shelveList)
        {
            var on = Level.minerList.Where(miner => miner.IsOnShelf && miner.parentPosition.SameAs(shelf.position)).ToList();
            int broken = on.Count(miner => miner.state == Miner.State.BROKEN);
            if (on.Count != shelf.usedSlots || broken != shelf.brokenSlots)
                return $"the shelf at {shelf.position} counts {shelf.usedSlots} miners, {shelf.brokenSlots} broken; the records {on.Count}, {broken}";
        }
        return null;
    }

    /// <summary>Each miner on a shelf is shown by one object, which holds its record, and none is shown that is not there.</summary>
    static string? MinerObjects()
    {
        var shown = Scene.FindAll<MiningSystemMiner>().Where(shower => shower.Owner.IsActive).Select(shower => shower.miner)
            .Where(miner => miner.IsOnShelf).ToList();
        // The home's first miner runs on the desk, as scenery of its own.
        var onShelves = Level.minerList.Where(miner => miner.IsOnShelf && miner.parentPosition != Vector3.Zero).ToList();
        if (shown.Distinct().Count() != shown.Count)
            return "a miner on a shelf is shown twice";
        var unshown = onShelves.Except(shown).ToList();
        if (unshown.Count > 0)
            return $"{unshown.Count} of {onShelves.Count} miners on the shelves are not shown, such as one at {unshown[0].position}";
        var stray = shown.Except(onShelves).ToList();
        return stray.Count > 0 ? $"{stray.Count} miners are shown on shelves but are not in the records" : null;
    }

    static string? DoubledMiners() =>
        Level.minerList.Distinct().Count() == Level.minerList.Count ? null : "a miner's record is listed twice";

    static string? Trunk()
    {
        if (Location.vehicle is not { trunk: { } trunk, IsTravelling: false, IsAtHome: true })
            return null;
        int shown = trunk.slots.Children.Count, booked = Location.transportUsedSlots;
        return shown == booked ? null : $"the trunk holds {shown} things, the records {booked}";
    }

    static string? Parking()
    {
        if (Level is not Basic2Level yard)
            return null;
        return Near(yard.parking, yard.workerList.Count) ? null : $"parking counts {yard.parking} cars for {yard.workerList.Count} workers";
    }

    /// <summary>The card app counts what is owned whenever it shows.</summary>
    static string? Cards()
    {
        var shown = UiSystem.Current.VisibleLabels();
        if (Scene.FindAll<CardScreen_L2S>().Find(screen => screen.amountTexts.Values.Any(shown.Contains)
            && !screen.mergeScreenManager.IsOpen && !screen.cardPopupManager.IsOpen) is not { } screen)
            return null;
        var owned = CardLooks.Owned;
        foreach (var item in screen.Items)
        {
            int count = owned.Count(card => card.cardSO == item.cardSO);
            if (item.Count != count)
                return $"the card app shows {item.Count} of {item.cardSO.NameTerm}, the records {count}";
        }
        foreach (var (kind, text) in screen.amountTexts)
        {
            int count = owned.Count(card => card.cardSO.cardType == kind);
            if (text.Text != count.ToString(System.Globalization.CultureInfo.InvariantCulture))
                return $"the card app counts {text.Text} {kind} cards, the records {count}";
        }
        return null;
    }

    string? StuckWorker(double now)
    {
        if (Level is not StaffedLevelData staffed)
            return null;
        // The first cooks of a kitchen never queue for a meal, however hungry.
        var fasting = Scene.FindAll<ZK_WorkerAI_L2S>().Where(agent => agent.foodToiletImun).Select(agent => agent.worker).ToHashSet();
        foreach (var worker in staffed.workerList)
        {
            bool waits = CanBeFed(staffed) && worker.foodRequirement <= 0 && !fasting.Contains(worker)
                || CanUseToilet(staffed) && worker.toiletRequirement <= 0;
            if (!waits)
                needySince.Remove(worker);
            else if (needySince.TryAdd(worker, now) is false && now - needySince[worker] > LongestNeed)
                return $"a {worker.workerSO.workerType} worker has waited {(now - needySince[worker]) / 60:F0} min for a need that can be met";
        }
        return null;
    }

    /// <summary>With a cook at work, a table and a stove, and food in a fridge, a hungry worker gets a meal.</summary>
    static bool CanBeFed(StaffedLevelData level) =>
        level.kitchenTableList.Count > 0 && level.stoveList.Count > 0
        && level.workerList.Exists(worker => worker.workerSO.workerType == WorkerSO_L2S.WorkerType.KITCHEN)
        && level.supermarketList.Exists(goods => !goods.supermarketBuildingTypeSO.IsToiletPaper && goods.amount > 0);

    static bool CanUseToilet(StaffedLevelData level) =>
        level is Basic2Level yard && yard.toiletList.Exists(toilet => toilet.state == Toilet_L2S.State.Toilet)
        && level.supermarketList.Exists(goods => goods.supermarketBuildingTypeSO.IsToiletPaper && goods.amount > 0);

    string? EndlessHold(double now)
    {
        if (!GlobalGateway.Instance.NotSaveAble)
            holdSince = -1;
        else if (holdSince < 0)
            holdSince = now;
        else if (now - holdSince > LongestHold)
            return $"saving has been held for {(now - holdSince) / 60:F0} min, with {GlobalGateway.Instance.ImportantOpen} important panels open";
        return null;
    }

    string? DeadEnd(double now)
    {
        var ui = UiSystem.Current;
        if (!ui.IsCovered || ui.ClickableButtons().Count > 0)
            deadEndSince = -1;
        else if (deadEndSince < 0)
            deadEndSince = now;
        else if (now - deadEndSince > LongestDeadEnd)
            return $"a screen has covered the world for {now - deadEndSince:F0} s with nothing to click: {string.Join(" | ", ui.VisibleTexts())}";
        return null;
    }
}
