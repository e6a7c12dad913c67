namespace Bonetide.Engine;

/// <summary>A one-channel map, worked out when it is first drawn from a function of u and v, all in 0..1.</summary>
public sealed class DataTexture(int size, Func<float, float, float> value) : Texture(size)
{
    public byte[] Bake()
    {
        var texels = new byte[Size * Size];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = (byte)(Maths.Clamp01(value((i % Size + 0.5f) / Size, (i / Size + 0.5f) / Size)) * 255 + 0.5f);
        return texels;
    }
}
