namespace Bonetide.Engine;

/// <summary>A picture for the UI, painted when it is first needed.</summary>
public sealed class Sprite(string key, int width, int height, Func<uint[]> paint)
{
    private readonly Lazy<uint[]> _pixels = new(paint);

    /// <summary>A name that is the same in every run.</summary>
    public string Key { get; } = key;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Pixels at each edge that keep their size when the sprite is stretched.</summary>
    public int Border { get; init; }

    /// <summary>The border's pixels to a UI unit.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>Repeats what lies inside the border rather than stretching it.</summary>
    public bool IsTiled { get; init; }

    /// <summary>Rows from the top, each pixel as <see cref="Color.Pack"/> makes it.</summary>
    public uint[] Pixels => _pixels.Value;
}
