namespace Bonetide.Dev;

/// <summary>Checks that no two records can ever share a file, on any file system.</summary>
public static class RecordRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var templates = game.Get<WorldObjectsProvider>().Select(template => template().Require<WorldObjectModel>());
        return MistakesAmong("the scene", game.Get<StorageModel>().Tracked)
            .Concat(
                templates.SelectMany(model =>
                    MistakesAmong($"{model.WorldObjectID}", model.FindOwners().SelectMany(owner => owner.Uniques))
                )
            );
    }

    private static IEnumerable<string> MistakesAmong(string place, IEnumerable<IUnique> records)
    {
        foreach (var sharers in records.GroupBy(record => record.UUID, StringComparer.OrdinalIgnoreCase))
        {
            if (sharers.Count() > 1)
                yield return $"{sharers.Count()} records of {place} have the id \"{sharers.Key}\"";
            // Digits in front are how the factory tells its copies apart.
            if (!DataFolder.IsPlainFileName(sharers.Key) || !char.IsAsciiLetter(sharers.Key[0]))
                yield return $"the id \"{sharers.Key}\" in {place} is no plain file name that starts with a letter";
        }
    }
}
