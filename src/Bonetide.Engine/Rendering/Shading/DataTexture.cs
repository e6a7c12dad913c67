namespace Bonetide.Engine;

/// <summary>A one-channel map, worked out when it is first drawn from a function of u and v in 0..1.</summary>
public sealed class DataTexture(int size, Func<float, float, float> value) : Texture(size)
{
    public float[] Bake()
    {
        var texels = new float[Size * Size];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = value((i % Size + 0.5f) / Size, (i / Size + 0.5f) / Size);
        return texels;
    }
}
