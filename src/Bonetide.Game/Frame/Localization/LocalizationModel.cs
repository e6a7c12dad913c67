/*
 * Looks texts up by language and key, and keeps the chosen language as a number in a stored
 * record. OnEnable hands the record to StorageModel first, and only then replaces a language that
 * the provider lacks. SetLanguage writes the record and raises OnChangeLanguage, on which
 * listeners such as LocalizedLabel fetch their text again.
 */
using System.Globalization;

namespace Bonetide.Game;

/// <summary>Serves texts in the player's language, and remembers which that is.</summary>
public sealed class LocalizationModel : Component
{
    private readonly Data _data = new() { UUID = "Localization" };

    public event Action? OnChangeLanguage;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public required LocalizationLanguageProvider LanguageProvider { get; init; }
    public LocalizationLanguageID LanguageIDDefault { get; init; } = LocalizationLanguageID.English;
    public bool IsAutoDetectLanguage { get; init; } = true;

    /// <summary>Setting it tells nobody; screens use <see cref="SetLanguage"/>.</summary>
    public LocalizationLanguageID LanguageIDCurrent
    {
        get => (LocalizationLanguageID)_data.LanguageIDCurrent;
        set => _data.SetLanguageIDCurrent((int)value);
    }

    public string GetString(LocalizationKeyID key) => GetString(LanguageIDCurrent, key);

    public string GetString(LocalizationLanguageID language, LocalizationKeyID key) =>
        LanguageProvider.Item(language).Value.Item(key);

    /// <summary>The key's text with {0}, {1} and so on filled in.</summary>
    public string Format(LocalizationKeyID key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetString(key), arguments);

    public void SetLanguage(LocalizationLanguageID language)
    {
        // Stored before the event, because listeners call GetString, which reads the current
        // language.
        LanguageIDCurrent = language;
        OnChangeLanguage?.Invoke();
    }

    protected override void OnEnable()
    {
        StorageModel.TryProcessing(_data);
        // A new record holds 0, which is None. The replacement goes through the property, so no
        // OnChangeLanguage is raised here.
        if (!LanguageProvider.Has(LanguageIDCurrent))
            LanguageIDCurrent = IsAutoDetectLanguage ? DetectLanguage() : LanguageIDDefault;
    }

    /// <summary>
    /// The system's language must match an enum name, case included, as "Greek" does; an unknown
    /// name, or a language without texts, gives the default.
    /// </summary>
    private LocalizationLanguageID DetectLanguage() =>
        Enum.TryParse(App.Device.SystemLanguage, out LocalizationLanguageID language) && LanguageProvider.Has(language)
            ? language
            : LanguageIDDefault;

    public sealed class Data : DataBase
    {
        public int LanguageIDCurrent;

        public void SetLanguageIDCurrent(int language)
        {
            LanguageIDCurrent = language;
            ChangeData();
        }
    }
}
