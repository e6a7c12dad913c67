namespace Bonetide.Engine;

/// <summary>A square picture that shaders sample.</summary>
public abstract class Texture(int size)
{
    /// <summary>Pixels along a side.</summary>
    public int Size { get; } = size;

    /// <summary>Tells the host to free its copy.</summary>
    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;
}
