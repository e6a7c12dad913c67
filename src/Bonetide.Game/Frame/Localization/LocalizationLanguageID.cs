namespace Bonetide.Game;

/// <summary>The languages of the game; the numbers are saved.</summary>
public enum LocalizationLanguageID
{
    None,
    English,
    Russian,
    Spanish,
    Greek,
    French,
    Dutch,
    Turkish,
    Romanian,
    Korean,
}
