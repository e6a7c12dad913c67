using Raylib_cs;

namespace Bonetide.Desktop;

/// <summary>The texture of each sprite, made when it is first drawn.</summary>
internal sealed class SpriteTextures : IDisposable
{
    private const int LargestIcon = 512;

    private readonly Dictionary<Sprite, Texture2D> _textures = [];

    /// <summary>Multiplied by their alpha, colours filter without dark fringes.</summary>
    public static uint Premultiply(uint pixel)
    {
        var alpha = pixel >> 24;
        return Channel(0) | Channel(8) | Channel(16) | alpha << 24;

        uint Channel(int shift) => (pixel >> shift & 0xFF) * alpha / 255 << shift;
    }

    public uint IdOf(Sprite? sprite)
    {
        if (sprite is null)
            return Rlgl.GetTextureIdDefault();
        if (!_textures.TryGetValue(sprite, out var texture))
            _textures[sprite] = texture = Upload(sprite);
        return texture.Id;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            Raylib.UnloadTexture(texture);
    }

    private static unsafe Texture2D Upload(Sprite sprite)
    {
        var pixels = Array.ConvertAll(sprite.Pixels, Premultiply);
        var levels = 1;

        // Only icons are shown much smaller than they are; large surfaces would pay for the smaller copies in vain.
        if (sprite is { Border: 0, Width: <= LargestIcon })
            (pixels, levels) = MipChain.Of(pixels, sprite.Width, sprite.Height);
        Texture2D texture;
        fixed (uint* data = pixels)
        {
            texture = Raylib.LoadTextureFromImage(
                new Raylib_cs.Image
                {
                    Data = data,
                    Width = sprite.Width,
                    Height = sprite.Height,
                    Mipmaps = levels,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
