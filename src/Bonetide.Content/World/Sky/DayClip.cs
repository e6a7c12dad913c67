/*
 * Builds the 24-hour clip that drives a LightModel. Looks gives the keys for nearly every colour
 * and number, Path turns the one light that serves as both sun and moon, and Keys converts hours
 * to the clip's 0 to 1 time. At SunFrom and SunUntil the path has two keys at the same hour, so
 * the light jumps across the sky; the looks at those hours must have zero intensity to hide it.
 * Both tables run in order of hour and end as they begin, so midnight has no seam.
 */
using static Bonetide.Content.DayLook;

namespace Bonetide.Content;

/// <summary>The clip of one whole day: the looks that follow each other, and the path of the sun and then the moon.</summary>
public static class DayClip
{
    /// <summary>
    /// The turning track finds its target by this name, so the light's node must carry it.
    /// </summary>
    public const string LightNode = "Sun";

    /// <summary>The hours at which the light changes from moon to sun and back.</summary>
    private const float SunFrom = 5,
        SunUntil = 20;

    /// <summary>
    /// A look given twice in a row is held between its hours; otherwise values blend linearly. At
    /// 4.6, halfway from Night to Twilight, the intensity is halfway from 0.36 to 0, which is 0.18.
    /// </summary>
    private static readonly (float Hour, DayLook Look)[] Looks =
    [
        (0, Night),
        (4.2f, Night),
        (SunFrom, Twilight),
        (5.6f, Afterglow),
        (6.3f, Dawn),
        (7.2f, Golden),
        (8, Day),
        (10.8f, Noon),
        (14, Noon),
        (16.2f, Day),
        (17.2f, Golden),
        (18.3f, Dusk),
        (18.8f, Dusk),
        (19.4f, Afterglow),
        (SunUntil, Twilight),
        (20.8f, Night),
        (24, Night),
    ];

    /// <summary>Degrees above the horizon and round from north. Both rise and set over the sea, as seen from the southern beach.</summary>
    private static readonly (float Hour, float Height, float Bearing)[] Path =
    [
        (0, 40, 175),
        (SunFrom, 14, 250),
        (SunFrom, -8, 100),
        (5.8f, 0, 106),
        (6.5f, 9, 112),
        (8, 34, 128),
        (10, 50, 152),
        (12.5f, 58, 195),
        (15, 46, 225),
        (17, 25, 243),
        (18.5f, 7, 253),
        (19.2f, 0, 257),
        (SunUntil, -8, 262),
        (SunUntil, 14, 112),
        (22, 31, 140),
        (24, 40, 175),
    ];

    /// <summary>
    /// The setters capture the model, so a clip serves only the one it was made for. The light
    /// shines away from where it stands, hence the bearing less 180: at 12.5 the sun is at 195 and
    /// shines towards 15, pitched down by 58. Saturation travels in the alpha of a white colour.
    /// The sun's disc is visible while its track is above 0, from just after 5.2 until 19.8, and at
    /// both ends it is 6 degrees under the horizon.
    /// </summary>
    public static AnimationClip For(LightModel model) =>
        new AnimationClip(24, easing: Easing.Linear)
            .Turn(LightNode, [.. Path.Select(key => (key.Hour / 24, key.Height, key.Bearing - 180, 0f))])
            .Color(value => model.Light.Color = value, Keys(look => look.Light))
            .Float(value => model.Light.Intensity = value, Keys(look => look.Intensity))
            .Color(value => model.SkyColor = value, Keys(look => look.Above))
            .Color(value => model.EquatorColor = value, Keys(look => look.Around))
            .Color(value => model.GroundColor = value, Keys(look => look.Below))
            .Color(value => model.FogColor = value, Keys(look => look.Horizon))
            .Float(value => model.FogStart = (int)value, Keys(look => look.FogStart))
            .Float(value => model.FogEnd = (int)value, Keys(look => look.FogEnd))
            .Color(value => model.OceanBaseColor = value, Keys(look => look.Sea))
            .Color(value => model.OceanReflectionColor = value, Keys(look => look.SeaSky))
            .Color(value => model.TerrainAdditionColor = value, Keys(look => look.Lift))
            .Color(value => model.TerrainEdgeColor = value, Keys(look => look.Sheen))
            .Color(value => model.TerrainEnvironmentColor = value, Keys(look => Color.White.WithAlpha(look.Saturation)))
            .Color(value => model.SkyboxSkyTint = value, Keys(look => look.Zenith))
            .Color(value => model.SkyboxAdditiveSkyboxColor = value, Keys(look => look.Glow))
            .Color(value => model.CloudsColor = value, Keys(look => look.Clouds))
            .Float(value => model.SkyboxAtmosphereThickness = value, Keys(look => look.Haze))
            .Float(value => model.StarsAlpha = value, Keys(look => look.Stars))
            .Float(
                value => model.MoonAlpha = value,
                Keys((0, 1), (4.2f, 1), (SunFrom, 0), (SunUntil, 0), (20.8f, 1), (24, 1))
            )
            .Float(value => model.IsVisibleSun = value > 0, Keys((5.2f, 0), (5.3f, 1), (19.7f, 1), (19.8f, 0)));

    /// <summary>
    /// Gives each track one key per row of Looks, so a new row reaches them all.
    /// </summary>
    private static (float, T)[] Keys<T>(Func<DayLook, T> value) =>
        [.. Looks.Select(key => (key.Hour / 24, value(key.Look)))];

    /// <summary>
    /// For tracks with their own hours, which are not part of a DayLook.
    /// </summary>
    private static (float, float)[] Keys(params (float Hour, float Value)[] keys) =>
        [.. keys.Select(key => (key.Hour / 24, key.Value))];
}
