/*
 * Draws an entry by subtracting weights, lightest first, from a random number until it drops below
 * zero.
 */
namespace Bonetide.Game;

/// <summary>One choice of a weighted draw.</summary>
public abstract record WeigthValue(int Weigth)
{
    public static T Pick<T>(IReadOnlyList<T> entries, RandomSource random)
        where T : WeigthValue
    {
        var draw = random.Range(0, entries.Sum(entry => entry.Weigth));
        // With weights 1 and 3, a draw of 2 falls to 1, then to -2, so the second entry wins.
        return entries.OrderBy(entry => entry.Weigth).First(entry => (draw -= entry.Weigth) < 0);
    }
}
