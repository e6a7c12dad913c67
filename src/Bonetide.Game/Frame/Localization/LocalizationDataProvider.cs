namespace Bonetide.Game;

/// <summary>The texts of one language.</summary>
public sealed class LocalizationDataProvider : ProviderScriptable<LocalizationKeyID, string>;
