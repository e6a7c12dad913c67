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

    public uint Id { get; }

    public static GpuTexture Color(int width, int height) =>
        new(Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1), width);

    public static GpuTexture Depth(int width, int height) => new(Rlgl.LoadTextureDepth(width, height, false), width);

    public static GpuTexture Of(DataTexture data)
    {
        fixed (float* texels = data.Bake())
            return new(Rlgl.LoadTexture(texels, data.Size, data.Size, PixelFormat.UncompressedR32, 1), data.Size);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
