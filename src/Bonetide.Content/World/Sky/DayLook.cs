using static Bonetide.Engine.Color;

namespace Bonetide.Content;

/// <summary>The colours of the world at one moment of the day; what is not given is as at noon.</summary>
public sealed record DayLook
{
    public static DayLook Noon { get; } = new();

    /// <summary>Morning and afternoon: a lower sun must be stronger to keep the sand bright.</summary>
    public static DayLook Day { get; } =
        new()
        {
            Light = Hex(0xFFE9BC),
            Intensity = 0.68f,
            Above = Hex(0x919CB3),
        };

    public static DayLook Night { get; } =
        new()
        {
            Zenith = Hex(0x070D2B),
            Horizon = Hex(0x243F78),
            Glow = Hex(0x101C38),
            Clouds = Hex(0x22345F),
            Light = Hex(0x8FB0FF),
            Intensity = 0.36f,
            Above = Hex(0x364B88),
            Around = Hex(0x38498A),
            Below = Hex(0x2C3866),
            Lift = Hex(0x040816),
            Sheen = Hex(0x02050C),
            Saturation = 0.5f,
            Sea = Hex(0x3A4F96),
            SeaSky = Hex(0x28488A),
            FogStart = 10,
            FogEnd = 330,
            Stars = 1,
        };

    /// <summary>Neither sun nor moon shines, so the one light can change from being one to being the other.</summary>
    public static DayLook Twilight { get; } =
        Night with
        {
            Zenith = Hex(0x151C4E),
            Horizon = Hex(0x584A86),
            Glow = Black,
            Clouds = Hex(0x453E74),
            Intensity = 0,
            Above = Hex(0x4E5590),
            Around = Hex(0x494A80),
            Below = Hex(0x33335A),
            Saturation = 0.65f,
            Sea = Hex(0x474F8C),
            SeaSky = Hex(0x3F3F7C),
            FogEnd = 380,
            Stars = 0.6f,
        };

    public static DayLook Dawn { get; } =
        new()
        {
            Zenith = Hex(0x4F74BC),
            Horizon = Hex(0xF7BBA4),
            Glow = Hex(0xA8661E),
            Clouds = Hex(0xD9A9B8),
            Haze = 1.15f,
            Light = Hex(0xFFB985),
            Intensity = 0.72f,
            Above = Hex(0xA39BB8),
            Around = Hex(0x86809F),
            Below = Hex(0x6B5C68),
            Sheen = Hex(0x140A06),
            Sea = Hex(0xB0ACCB),
            SeaSky = Hex(0xD0A9B4),
            FogStart = 20,
            FogEnd = 480,
        };

    public static DayLook Golden { get; } =
        new()
        {
            Zenith = Hex(0x3C80D2),
            Horizon = Hex(0xE9DDC6),
            Glow = Hex(0x50381A),
            Clouds = Hex(0xDDD6DC),
            Haze = 0.85f,
            Light = Hex(0xFFDCA2),
            Intensity = 0.68f,
            Above = Hex(0xA2A5B8),
            Around = Hex(0x8E90A2),
            Below = Hex(0x7C7064),
            Sea = Hex(0xEBE8E4),
            SeaSky = Hex(0xB4C8DA),
            FogStart = 50,
            FogEnd = 640,
        };

    public static DayLook Dusk { get; } =
        new()
        {
            Zenith = Hex(0x41488F),
            Horizon = Hex(0xFA9752),
            Glow = Hex(0xB0661A),
            Clouds = Hex(0xC87878),
            Haze = 1.45f,
            Light = Hex(0xFF8F45),
            Intensity = 0.9f,
            Above = Hex(0xA07E88),
            Around = Hex(0x836A86),
            Below = Hex(0x63494F),
            Sheen = Hex(0x1C0A00),
            Sea = Hex(0xAA7CAA),
            SeaSky = Hex(0xDB8463),
            FogStart = 30,
            FogEnd = 560,
        };

    /// <summary>The sun is just under the horizon.</summary>
    public static DayLook Afterglow { get; } =
        Dusk with
        {
            Zenith = Hex(0x272C6B),
            Horizon = Hex(0xC2607A),
            Glow = Hex(0x9A4A12),
            Clouds = Hex(0x84517E),
            Haze = 1,
            Intensity = 0.25f,
            Above = Hex(0x74658F),
            Around = Hex(0x625583),
            Below = Hex(0x463A58),
            Sheen = Hex(0x0C0408),
            Saturation = 0.85f,
            Sea = Hex(0x6F659C),
            SeaSky = Hex(0x8C5585),
            FogEnd = 460,
            Stars = 0.15f,
        };

    public Color Zenith { get; init; } = Hex(0x2C7FDE);

    /// <summary>Also the fog.</summary>
    public Color Horizon { get; init; } = Hex(0xBFE4F5);

    /// <summary>Added to the sky around the sun or the moon.</summary>
    public Color Glow { get; init; } = Hex(0x1E1C10);
    public Color Clouds { get; init; } = Hex(0xDCE8F7);

    /// <summary>How far up the horizon's colour reaches, as a factor.</summary>
    public float Haze { get; init; } = 0.8f;
    public Color Light { get; init; } = Hex(0xFFEDC4);
    public float Intensity { get; init; } = 0.49f;

    /// <summary>The ambient light on faces that look up.</summary>
    public Color Above { get; init; } = Hex(0x8291AC);
    public Color Around { get; init; } = Hex(0x99A1B0);
    public Color Below { get; init; } = Hex(0x8C8672);

    /// <summary>Added to every surface, so that nothing sinks into black.</summary>
    public Color Lift { get; init; } = Hex(0x000102);

    /// <summary>Added to ground that is seen at a grazing angle.</summary>
    public Color Sheen { get; init; } = Hex(0x060604);
    public float Saturation { get; init; } = 1;

    /// <summary>The light that falls into the sea.</summary>
    public Color Sea { get; init; } = White;

    /// <summary>What the sea mirrors when it has no true reflection.</summary>
    public Color SeaSky { get; init; } = Hex(0x7DBDEB);

    /// <summary>Metres.</summary>
    public float FogStart { get; init; } = 60;

    /// <summary>Metres.</summary>
    public float FogEnd { get; init; } = 700;
    public float Stars { get; init; }
}
