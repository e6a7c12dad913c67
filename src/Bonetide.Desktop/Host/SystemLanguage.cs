using System.Globalization;

namespace Bonetide.Desktop;

/// <summary>Finds the language that the player's system is set to.</summary>
public static class SystemLanguage
{
    public static string EnglishName => CultureInfo.CurrentUICulture.EnglishName.Split(' ')[0];
}
