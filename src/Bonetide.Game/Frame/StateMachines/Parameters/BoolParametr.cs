/*
 * Stores a flag; setting it notifies nobody, so readers must poll.
 */
namespace Bonetide.Game;

/// <summary>A shared flag.</summary>
public sealed class BoolParametr : ParametrBase
{
    public bool Bool { get; set; }

    public void SetValue(bool value) => Bool = value;
}
