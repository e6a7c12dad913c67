namespace Bonetide.Game;

/// <summary>Measures hours from dawn, so that those after midnight come later than those of the evening.</summary>
public static class NightLine
{
    public static float Of(float hour, float offset) => hour >= offset ? hour - offset : hour + 24 - offset;
}
