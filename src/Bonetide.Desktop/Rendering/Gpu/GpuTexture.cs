using Raylib_cs;

namespace Bonetide.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : Texture, IDisposable
{
    private GpuTexture(uint id, int width)
        : base(width)
    {
        Id = id;
        Rlgl.EnableTexture(id);
        OpenGl.FilterAndClamp();
    }

    /// <summary>The texture's name, or 0 once it is gone.</summary>
    public uint Id { get; private set; }

    public static GpuTexture Color(int width, int height) =>
        new(Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1), width);

    public static GpuTexture Depth(int width, int height) => new(Rlgl.LoadTextureDepth(width, height, false), width);

    public static GpuTexture Of(DataTexture data)
    {
        fixed (float* texels = data.Bake())
            return new(Rlgl.LoadTexture(texels, data.Size, data.Size, PixelFormat.UncompressedR32, 1), data.Size);
    }

    public void Dispose()
    {
        if (Id != 0)
            Rlgl.UnloadTexture(Id);
        Forget();
    }

    /// <summary>
    /// Drops the name of a texture that something else has deleted. The driver hands freed names out again, and a
    /// material still holding this one would otherwise draw from whatever texture got it next.
    /// </summary>
    public void Forget() => Id = 0;
}
