namespace Bonetide.Dev;

/// <summary>One thing that must hold of the content. It answers with the mistakes that it finds, or throws at the first.</summary>
public sealed record ContentRule(string Name, Func<Play, IEnumerable<string>> FindMistakes)
{
    /// <summary>For a table that checks itself as it loads.</summary>
    public static ContentRule Loads(string name, Func<object> load) =>
        new(
            name,
            game =>
            {
                _ = load();
                return [];
            }
        );
}
