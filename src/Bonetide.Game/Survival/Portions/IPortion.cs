namespace Bonetide.Game;

/// <summary>An amount that takes effect evenly over some seconds.</summary>
public interface IPortion
{
    float Value { get; }
    float AllTime { get; }
    float RemainingTime { get; set; }
}
