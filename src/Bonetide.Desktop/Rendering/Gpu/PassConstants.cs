using System.Runtime.CompilerServices;

namespace Bonetide.Desktop;

/// <summary>What all the batches of a pass share, laid out as the Pass array of Common.glsl reads it.</summary>
internal struct PassConstants
{
    public const int MostLights = 4;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;

    /// <summary>W is the time in seconds.</summary>
    public Vector4 Eye;
    public Color AmbientSky;
    public Color AmbientEquator;
    public Color AmbientGround;
    public Color FogColor;

    /// <summary>Fog start, 1 / fog length, the camera's near plane, and the material's sway.</summary>
    public Vector4 Ranges;

    /// <summary>The contact map's middle in x and z, 1 / its width, and a sun shadow texel in metres.</summary>
    public Vector4 ShadowMaps;

    /// <summary>The size of a pixel as a share of the picture, in x and y.</summary>
    public Vector4 Pixel;

    /// <summary>Pairs: position with 1 / range squared, then colour.</summary>
    public LightArray Lights;

    [InlineArray(2 * MostLights)]
    public struct LightArray
    {
        private Vector4 _first;
    }
}
