namespace Bonetide.Game;

/// <summary>Asks a list of conditions as one.</summary>
public static class ConditionExtensions
{
    public static bool IsTrue(this ConditionBase[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.IsTrue)
                return false;
        }
        return true;
    }
}
