namespace Bonetide.Engine;

/// <summary>The costly things that a batch needs; the rest is drawn with shaders that leave them out.</summary>
[Flags]
public enum DrawFeatures
{
    None = 0,
    Blended = 1,
    PointLights = 2,

    /// <summary>Close enough for sun and contact shadows to fall on it.</summary>
    Near = 4,
}
