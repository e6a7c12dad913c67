using Raylib_cs;

namespace Bonetide.Desktop;

/// <summary>The texture of each sprite, made when it is first drawn.</summary>
public sealed class SpriteTextures : IDisposable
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

    /// <summary>
    /// The pixels that the driver takes for a sprite, premultiplied, an icon's smaller copies after them. The driver reads
    /// as many as the sprite's size says, so a sprite painted short of it is refused here rather than read past.
    /// </summary>
    public static (uint[] Pixels, int Levels) ImageOf(Sprite sprite)
    {
        var painted = sprite.Pixels;
        if (painted.Length < (long)sprite.Width * sprite.Height)
            throw new ArgumentException(
                $"The sprite {sprite.Key} is {sprite.Width}x{sprite.Height} but was painted with only {painted.Length} pixels."
            );
        var pixels = Array.ConvertAll(painted, Premultiply);

        // Only icons are shown much smaller than they are; large surfaces would pay for the smaller copies in vain.
        return sprite is { Border: 0, Width: <= LargestIcon }
            ? MipChain.Of(pixels, sprite.Width, sprite.Height)
            : (pixels, 1);
    }

    private static unsafe Texture2D Upload(Sprite sprite)
    {
        var (pixels, levels) = ImageOf(sprite);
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
