namespace Bonetide.Game;

/// <summary>How portions are handed out and used up as time passes.</summary>
public static class PortionExtensions
{
    /// <summary>The part due in the next seconds; the last share takes exactly the rest.</summary>
    public static float Share(this IPortion portion, float deltaTime) =>
        portion.AllTime > 0
            ? portion.Value / portion.AllTime * MathF.Min(portion.RemainingTime, deltaTime)
            : portion.Value;

    public static void Age<T>(this List<T> portions, float deltaTime)
        where T : class, IPortion
    {
        for (var i = portions.Count - 1; i >= 0; i--)
        {
            portions[i].RemainingTime -= deltaTime;
            if (portions[i].RemainingTime <= 0)
                portions.RemoveAt(i);
        }
    }
}
