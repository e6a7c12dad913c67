namespace Bonetide.Engine;

/// <summary>The order in which a camera draws.</summary>
public enum RenderQueue
{
    Opaque,

    /// <summary>After the solid world, so that it fills only the pixels that are left.</summary>
    Sky,
    Stars,
    Moon,
    Clouds,
    Water,
    Transparent,
}
