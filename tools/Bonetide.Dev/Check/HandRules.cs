namespace Bonetide.Dev;

/// <summary>Builds every object in hand, which the game leaves until it is first drawn, and so reads all of their tuning.</summary>
public static class HandRules
{
    public static IEnumerable<string> Mistakes(Play game) =>
        Each.Mistakes(Each.Key<PlayerWeaponID>(), id => Mistakes(game, id)).Concat(HammerMistakes(game));

    // Held as the player's hands hold it, for a frame: that binds its clips to its parts.
    private static IEnumerable<string> Mistakes(Play game, PlayerWeaponID id)
    {
        var held = game.Get<PlayerWeaponProvider>().Item(id)();
        foreach (var mistake in Looks.Mistakes(held.Object))
            yield return mistake;
        game.Get<FPManager>().FPCamera.Object.AddChild(held.Object.Inactive());
        try
        {
            held.Object.SetActive(true);
            game.Step();
        }
        finally
        {
            held.Object.Destroy();
        }
        game.Step();
    }

    private static IEnumerable<string> HammerMistakes(Play game)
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
