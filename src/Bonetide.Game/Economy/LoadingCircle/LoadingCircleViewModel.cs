namespace Bonetide.Game;

/// <summary>The tuning of the loading circle.</summary>
public sealed class LoadingCircleViewModel : Component
{
    /// <summary>Real seconds until the circle can be closed.</summary>
    public float ButtonAppearTime { get; set; }
}
