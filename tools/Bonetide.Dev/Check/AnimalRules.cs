/*
 * Builds each animal from its template, then holds its table row to the limits, and yields a
 * sentence for each one broken.
 */
namespace Bonetide.Dev;

/// <summary>What the animals' table must keep to.</summary>
public static class AnimalRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        foreach (var animal in Enum.GetValues<AnimalID>().Skip(1))
        {
            // Building it checks its loot.
            var fights = game.Get<AnimalsProvider>().Item(animal)().Get<Hit>() is not null;
            var row = AnimalRow.Of(animal);
            if (
                row is not { Health: > 0, WalkSpeed: > 0, Sight: > 0, Loot.Length: > 0 }
                || row.RunSpeed <= row.WalkSpeed
            )
                yield return $"{animal} needs health, sight, loot, and a run that is faster than its walk";
            // Only an animal whose template carries a Hit has to have damage and reach, so one
            // without may leave both at zero.
            if (fights && row is not { Damage: > 0, Reach: > 0 })
                yield return $"{animal} fights, so it needs damage and reach";
        }
    }
}
