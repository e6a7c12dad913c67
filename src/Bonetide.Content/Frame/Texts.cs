/*
 * Reads the text files into dictionaries and offers them as a provider with one entry per
 * language. TextRules uses Read directly to check the same files.
 */
namespace Bonetide.Content;

/// <summary>The text tables, one file to a language in Data/Texts.</summary>
public static class Texts
{
    /// <summary>
    /// Must stay above Provider: static initializers run from top to bottom, and BuildProvider
    /// loops over this list, which would still be null.
    /// </summary>
    public static IReadOnlyList<LocalizationLanguageID> Languages { get; } =
        Enum.GetValues<LocalizationLanguageID>()[1..];

    public static LocalizationLanguageProvider Provider { get; } = BuildProvider();

    public static string FileOf(LocalizationLanguageID language) => $"Texts/{language}.yaml";

    public static Dictionary<LocalizationKeyID, string> Read(LocalizationLanguageID language) =>
        Table.Load<Dictionary<LocalizationKeyID, string>>(FileOf(language));

    private static LocalizationLanguageProvider BuildProvider()
    {
        var provider = new LocalizationLanguageProvider();
        // Load is handed over as a function, not called in this loop.
        foreach (var language in Languages)
            provider.Add(language, new(() => Load(language)));
        return provider;
    }

    private static LocalizationDataProvider Load(LocalizationLanguageID language)
    {
        var texts = new LocalizationDataProvider();
        foreach (var (key, text) in Read(language))
            texts.Add(key, text);
        return texts;
    }
}
