/*
 * Compares the text table of each language with the English one and yields an exception object per
 * faulty key, without throwing it. ProblemOf returns the first problem that it finds, so a key is
 * reported once per file at most.
 */
using System.Text.RegularExpressions;

namespace Bonetide.Content;

/// <summary>Checks that every key has a text in every language, with the same format arguments as in English.</summary>
public static partial class TextRules
{
    public static IEnumerable<ContentException> Mistakes()
    {
        var english = Texts.Read(LocalizationLanguageID.English);
        return Texts.Languages.SelectMany(language => Mistakes(Texts.FileOf(language), Texts.Read(language), english));
    }

    public static IEnumerable<ContentException> Mistakes(
        string file,
        Dictionary<LocalizationKeyID, string> texts,
        Dictionary<LocalizationKeyID, string> english
    )
    {
        // GetValues sorts by value, so the slice leaves out the lowest key.
        foreach (var key in Enum.GetValues<LocalizationKeyID>()[1..])
        {
            if (ProblemOf(texts.GetValueOrDefault(key), english.GetValueOrDefault(key)) is { } problem)
                yield return new ContentException(file, $"{key} {problem}");
        }
    }

    private static string? ProblemOf(string? text, string? english)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "has no text";
        // With well-formed arguments removed, "{0:0.0} m" leaves " m" and passes, while "{0 m"
        // keeps its brace. A doubled brace counts as stray too.
        if (Argument().Replace(text, "").AsSpan().ContainsAny('{', '}'))
            return "has a stray brace";
        // Sets ignore order and repetition, but "{0}" and "{0:0.0}" differ. A key missing in
        // English is skipped here, as the English file reports it.
        if (english is not null && !ArgumentsOf(text).SetEquals(ArgumentsOf(english)))
            return $"does not have the arguments of \"{english}\"";
        return null;
    }

    private static HashSet<string> ArgumentsOf(string text) =>
        [.. Argument().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+(:[^{}]+)?\}")]
    private static partial Regex Argument();
}
