namespace Bonetide.Dev;

/// <summary>The running game finds a text for every key in each of its languages.</summary>
public static class LanguageRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var texts = game.Get<LocalizationModel>();
        return Each.Mistakes(
            Texts.Languages,
            language =>
                Each.Key<LocalizationKeyID>()
                    .Where(key => string.IsNullOrWhiteSpace(texts.GetString(language, key)))
                    .Select(key => $"{key} has no text")
        );
    }
}
