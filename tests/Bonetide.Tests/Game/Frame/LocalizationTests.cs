/*
 * Checks which language a game starts in, that a label keeps up with a change of language, and
 * that TextRules finds faults in a translation. The first two run a whole game from Play.NewGame,
 * the last works on texts alone.
 */
using static Bonetide.Game.LocalizationLanguageID;

namespace Bonetide.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// Names match by exact case, so russian gives English. A saved 5 is French and beats Korean,
    /// while 0, 10 and -3 count as no choice and leave the system's language.
    /// </summary>
    [Theory]
    [InlineData("Russian", null, Russian)]
    [InlineData("German", null, English)]
    [InlineData("russian", null, English)]
    [InlineData("Korean", 5, French)]
    [InlineData("Korean", 0, Korean)]
    [InlineData("Korean", 10, Korean)]
    [InlineData("Korean", -3, Korean)]
    public void TheStartLanguageIsTheSavedOneOrElseTheSystemsOrElseEnglish(
        string system,
        int? saved,
        LocalizationLanguageID expected
    )
    {
        using var game = Play.NewGame(new() { SystemLanguage = system });
        if (saved is not null)
        {
            game.Get<LocalizationModel>().LanguageIDCurrent = (LocalizationLanguageID)saved;
            // The restarted game reads the language back from storage, so the choice must be saved
            // first.
            game.Get<StorageModel>().SaveChanged();
            game.Restart();
        }
        Assert.Equal(expected, game.Get<LocalizationModel>().LanguageIDCurrent);
    }

    [Fact]
    public void ALocalizedLabelFollowsTheLanguageEvenWhileHidden()
    {
        using var game = Play.NewGame();
        var label = new Label().Localized(LocalizationKeyID.PauseMenu_Name);
        game.Scene.Add(label.Object);
        Assert.Equal("Settings", label.Text);

        label.Object.SetActive(false);
        game.Get<LocalizationModel>().SetLanguage(Greek);
        label.Object.SetActive(true);
        Assert.Equal("Ρυθμίσεις", label.Text);
    }

    [Fact]
    public void EveryLanguageIsComplete() => Assert.Empty(TextRules.Mistakes());

    [Theory]
    [InlineData("", "has no text")]
    [InlineData("{0} d", "does not have the arguments")]
    [InlineData("{0} d {1 h", "has a stray brace")]
    public void ABrokenTranslationIsNamed(string text, string problem)
    {
        var texts = Texts.Read(Dutch);
        texts[LocalizationKeyID.LoseMenu_Day] = text;
        // Single also shows that a stray brace is not reported as missing arguments too.
        var mistake = Assert.Single(TextRules.Mistakes("Dutch.yaml", texts, Texts.Read(English)));
        Assert.StartsWith($"Dutch.yaml: LoseMenu_Day {problem}", mistake.Message);
    }
}
