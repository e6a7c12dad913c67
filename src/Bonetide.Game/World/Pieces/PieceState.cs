namespace Bonetide.Game;

/// <summary>Whether a piece floats before the player or stands in the world.</summary>
public enum PieceState
{
    Preview,
    Placed,
}
