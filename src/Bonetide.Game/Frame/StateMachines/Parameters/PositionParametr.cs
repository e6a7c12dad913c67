namespace Bonetide.Game;

/// <summary>A shared point.</summary>
public sealed class PositionParametr : ParametrBase
{
    public Vector3 Position { get; set; }
}
