namespace Bonetide.Game;

/// <summary>The texts of every language, each read when it is first asked for.</summary>
public sealed class LocalizationLanguageProvider
    : ProviderScriptable<LocalizationLanguageID, Lazy<LocalizationDataProvider>>;
