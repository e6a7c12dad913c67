namespace Bonetide.Dev;

/// <summary>
/// What a player can come by in play: starts from what a new player has, and follows every source of items on the island,
/// in creatures, stations, placed pieces, rewards and recipes until nothing more is added.
/// </summary>
public sealed class Supply
{
    /// <summary>Stands for the blueprints that a kill or a lesson pays.</summary>
    private const string Blueprints = "";

    private readonly List<Source> _sources;

    private Supply(Play game)
    {
        // A study's cost names the item whose picture stands for the blueprints that it takes.
        Currencies = [.. ItemTable.Database.Items.SelectMany(item => item.UnlockablesItems).Select(line => line.Name)];
        _sources = [.. Kit(game), .. Island(game), .. Creatures(game), .. Pieces(game), .. Stations(), .. Crafts()];
        Shelter = [.. game.Scene.FindAll<ShelterModel>(includeInactive: true).Take(1).SelectMany(Levels)];
        Walk();
    }

    /// <summary>Items that are never carried: their pictures stand for a count, such as the blueprints that a study takes.</summary>
    public HashSet<string> Currencies { get; }

    /// <summary>The items that can be had, currencies left out.</summary>
    public HashSet<string> Items { get; } = [];

    /// <summary>What some source would give that is no item.</summary>
    public HashSet<string> Strays { get; } = [];

    public bool HasBlueprints { get; private set; }

    /// <summary>How many levels of the shelter can be built, the purchase being level 0.</summary>
    public int ShelterLevels { get; private set; }

    /// <summary>The items that a new level of the shelter takes, level by level.</summary>
    private List<IReadOnlyList<ShelterCost>> Shelter { get; }

    public static Supply Of(Play game) => new(game);

    /// <summary>Why the recipe cannot be crafted, or null when it can.</summary>
    public string? Hindrance(ItemData item)
    {
        if (item.Recipe.RequiredItems.FirstOrDefault(line => !Items.Contains(line.Name)) is { } missing)
            return $"needs {missing.Name}, which cannot be had";
        if (item.IsUnlockable && !HasBlueprints)
            return "has to be studied, and no blueprints can be had";
        if (LevelNeeded(item) is { } level && level >= ShelterLevels)
            return $"waits for shelter level {level}, which cannot be built";
        return null;
    }

    private void Walk()
    {
        for (var isGrowing = true; isGrowing; )
        {
            var before = (Items.Count, HasBlueprints, ShelterLevels);
            foreach (var source in _sources.Where(source => source.IsOpen(this)))
                Add(source.Gives(this));
            while (ShelterLevels < Shelter.Count && Shelter[ShelterLevels].All(line => Items.Contains(line.Name)))
                ShelterLevels++;
            isGrowing = before != (Items.Count, HasBlueprints, ShelterLevels);
        }
    }

    private void Add(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (Currencies.Contains(name) || name == Blueprints)
                HasBlueprints = true;
            else if (ItemTable.Database.FindItemByName(name, out _))
                Items.Add(name);
            else
                Strays.Add(name);
        }
    }

    private bool HasTool(string property) => Items.Any(name => IsTool(name, property));

    private bool HasWeapon => HasTool(ItemPropertyNames.Damage);

    private static bool IsTool(string name, string property) =>
        ItemTable.Database.GetItemByName(name).GetProperty(property) is { Int.Current: > 0 };

    private static int? LevelNeeded(ItemData item) =>
        item.GetProperty(ItemPropertyNames.RequiredShelterLevel)?.Int.Current;

    private static IEnumerable<string> Candidates(IEnumerable<CellSpawnSettings> rules) =>
        rules.SelectMany(rule => rule.Candidates(ItemTable.Database)).Select(row => row.Item);

    /// <summary>What a new life starts with, what the lessons and a gold resurrection hand out.</summary>
    private static IEnumerable<Source> Kit(Play game)
    {
        var carried = game.Get<CarriedItems>();
        var cells = carried.HotBarModel.ItemsContainer.Cells.Concat(carried.InventoryModel.ItemsContainer.Cells);
        yield return Source.Always(cells.Where(cell => cell.IsHasItem).Select(cell => cell.Item!.Name));
        var actions = game.Get<ObjectivesProvider>()
            .SelectMany(objective => objective.BeginActions.Concat(objective.EndActions));
        foreach (var action in actions)
        {
            if (action is RewardItemActionData reward)
                yield return Source.Always([reward.ItemName]);
            else if (action is RewardBluePrintsActionData { BluePrintsReward: > 0 })
                yield return Source.Always([Blueprints]);
        }
        yield return Source.Always(game.Get<LoseViewModel>().BonusItems.Concat(game.Get<TombsModel>().BonusItems));
    }

    /// <summary>What lies about, grows, fills the chests and barrels, and is mined.</summary>
    private static IEnumerable<Source> Island(Play game)
    {
        var scene = game.Scene;
        yield return Source.Always(
            scene
                .FindAll<ItemPickup>(includeInactive: true)
                .Where(pickup => pickup.IsHasItem)
                .Select(pickup => pickup.ItemToAdd.Name)
        );
        yield return Source.Always(
            scene.FindAll<ItemPickUpTimeDelayModel>(includeInactive: true).Select(plant => plant.ItemName)
        );
        yield return Source.Always(
            Candidates(scene.FindAll<LootObject>(includeInactive: true).SelectMany(box => box.CellsSettings))
        );
        yield return Source.Always(
            Candidates(
                scene.FindAll<DroperItemsOnDeath>(includeInactive: true).SelectMany(barrel => barrel.CellsSettings)
            )
        );
        foreach (var resource in scene.FindAll<MineableObject>(includeInactive: true))
        {
            var tool =
                resource.RequiredToolPurpose == FPTool.ToolPurpose.CutWood
                    ? ItemPropertyNames.MiningWood
                    : ItemPropertyNames.MiningStone;
            yield return new(supply => supply.HasTool(tool), _ => [resource.Loot.ItemName]);
            // The bonus comes with the last hit, so only from a bonus tool that works this resource.
            if (resource.ItemName is { } bonus)
                yield return new(
                    supply => resource.Items.Any(name => supply.Items.Contains(name) && IsTool(name, tool)),
                    _ => [bonus]
                );
        }
    }

    /// <summary>What the herds of the island and the undead of the nights leave when they are killed.</summary>
    private static IEnumerable<Source> Creatures(Play game)
    {
        var animals = game.Get<AnimalsProvider>();
        var kinds = game.Scene.FindAll<RangeSpawner>(includeInactive: true).Select(herd => herd.AnimalID).Distinct();
        var bodies = kinds
            .Select(kind => animals.Item(kind)())
            .Concat(game.Get<EnemiesProvider>().Select(build => build()));
        foreach (var body in bodies)
        {
            var loot = Candidates(
                body.GetAllInChildren<LootObject>(includeInactive: true).SelectMany(box => box.CellsSettings)
            );
            var pays = body.GetInChildren<CreatureDamageReciver>(includeInactive: true) is { BlueprintForKill: > 0 };
            yield return new(
                supply => supply.HasWeapon,
                _ => [.. loot, .. pays ? [Blueprints] : Array.Empty<string>()]
            );
        }
    }

    /// <summary>What a placed piece gives: a water catcher fills, a broken piece leaves parts.</summary>
    private static IEnumerable<Source> Pieces(Play game)
    {
        var templates = game.Get<WorldObjectsProvider>();
        foreach (var item in ItemTable.Database.Items)
        {
            if (item.GetProperty(ItemPropertyNames.IsPlaceable)?.Prefab is not { } kind || !templates.Has(kind))
                continue;
            var piece = templates.Item(kind)();
            var gives = piece
                .GetAllInChildren<ItemPickUpTimeDelayModel>(includeInactive: true)
                .Select(source => source.ItemName)
                .Concat(
                    Candidates(
                        piece
                            .GetAllInChildren<DroperItemsOnDeath>(includeInactive: true)
                            .SelectMany(drop => drop.CellsSettings)
                    )
                )
                .ToList();
            yield return new(supply => supply.Items.Contains(item.Name), _ => gives);
        }
    }

    /// <summary>What the campfire cooks, the furnace melts and the loom weaves, once one can be built.</summary>
    private static IEnumerable<Source> Stations() =>
        new[] { StationProcess.CampFire, StationProcess.Furnace, StationProcess.Loom }.Select(process => new Source(
            supply => supply.Items.Contains(process.StationItem),
            supply =>
                ItemTable
                    .Database.Items.Where(item => supply.Items.Contains(item.Name))
                    .Select(item => item.GetProperty(process.ResultProperty)?.String)
                    .OfType<string>()
                    .Where(result => result.Length > 0)
        ));

    private static IEnumerable<Source> Crafts() =>
        ItemTable
            .Database.Items.Where(item => item.IsCraftable)
            .Select(item => new Source(supply => supply.Hindrance(item) is null, _ => [item.Name]));

    /// <summary>Items that come once the source is open.</summary>
    private sealed record Source(Func<Supply, bool> IsOpen, Func<Supply, IEnumerable<string>> Gives)
    {
        public static Source Always(IEnumerable<string> items)
        {
            var given = items.ToList();
            return new(_ => true, _ => given);
        }
    }

    private static IEnumerable<IReadOnlyList<ShelterCost>> Levels(ShelterModel shelter) =>
        [shelter.CostBuy.Costs, .. shelter.CostUpgrades.Select(costs => costs.Costs)];
}
