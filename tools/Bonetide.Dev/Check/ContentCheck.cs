/*
 * Starts one new game, runs the rules on it in their order, and turns what they find into printed
 * lines and an exit code. The outer Attempt covers the start of the game and the inner one each
 * rule, so a rule that throws does not stop those after it.
 */
namespace Bonetide.Dev;

/// <summary>Applies content rules and prints every mistake.</summary>
public static class ContentCheck
{
    /// <summary>Returns the exit code.</summary>
    public static int Run(IEnumerable<ContentRule> rules, TextWriter output)
    {
        var mistakes = Attempt(() =>
        {
            using var game = Play.NewGame();
            return
            [
                .. rules.SelectMany(rule =>
                    Attempt(() => rule.FindMistakes(game)).Select(mistake => $"{rule.Name}: {mistake}")
                ),
            ];
        });
        mistakes.ForEach(output.WriteLine);
        output.WriteLine(
            mistakes.Count == 0
                ? $"The content keeps all {rules.Count()} rules."
                : $"Mistakes in the content: {mistakes.Count}."
        );
        return mistakes.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The spread runs the lazy iterator inside the try. When it throws, the mistakes it had
    /// already yielded are lost and only the innermost message is kept.
    /// </summary>
    private static List<string> Attempt(Func<IEnumerable<string>> find)
    {
        try
        {
            return [.. find()];
        }
        catch (Exception exception)
        {
            return [exception.GetBaseException().Message];
        }
    }
}
