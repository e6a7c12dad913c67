namespace Bonetide.Engine;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its shape and shows whole; without a sprite nothing is drawn.</summary>
    Contain,

    /// <summary>Keeps its shape and is cropped.</summary>
    Cover,
}
