namespace Bonetide.Dev;

/// <summary>Checks many things one at a time, so that one that throws is named with its mistake and the rest are still checked.</summary>
public static class Each
{
    public static IEnumerable<string> Mistakes<T>(IEnumerable<T> things, Func<T, IEnumerable<string>> find)
    {
        foreach (var thing in things)
        {
            foreach (var mistake in Attempt(() => find(thing)))
                yield return $"{thing}: {mistake}";
        }
    }

    /// <summary>Every value of a key but the first, which stands for none.</summary>
    public static TKey[] Key<TKey>()
        where TKey : struct, Enum => Enum.GetValues<TKey>()[1..];

    private static List<string> Attempt(Func<IEnumerable<string>> find)
    {
        try
        {
            return [.. find()];
        }
        catch (Exception exception)
        {
            return [exception.GetBaseException().Message];
        }
    }
}
