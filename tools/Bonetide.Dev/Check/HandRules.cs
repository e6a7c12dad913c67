namespace Bonetide.Dev;

/// <summary>Builds every object in hand, which the game leaves until it is first drawn, and so reads all of their tuning.</summary>
public static class HandRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var items = ItemTable.Database.Items.Select(item => item.Name).ToHashSet();
        foreach (var hammer in game.Get<PlayerWeaponProvider>().Select(build => build()).OfType<FPToolRestore>())
        {
            foreach (var material in Enum.GetValues<RestorableID>()[1..].Except(hammer.Costs.Select(cost => cost.Id)))
                yield return $"the hammer has no cost for {material}";
            foreach (
                var line in hammer.Costs.SelectMany(cost => cost.OneHealCost).Where(line => !items.Contains(line.Name))
            )
                yield return $"a repair costs \"{line.Name}\", which is no item";
        }
    }
}
