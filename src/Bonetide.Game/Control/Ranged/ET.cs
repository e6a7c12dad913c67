namespace Bonetide.Game;

/// <summary>Enumerations that the weapons share.</summary>
public static class ET
{
    public enum FireMode
    {
        SemiAuto,
        Burst,
        FullAuto,
    }
}
