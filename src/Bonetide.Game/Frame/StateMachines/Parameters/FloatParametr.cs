/*
 * Stores a number unclamped; setting it notifies nobody, so readers poll.
 */
namespace Bonetide.Game;

/// <summary>A shared number.</summary>
public sealed class FloatParametr : ParametrBase
{
    public float Float { get; set; }

    public void SetValue(float value) => Float = value;
}
