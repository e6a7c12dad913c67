/*
 * Turns the game clock into the look of the sky, sea, ground and fog. On a GameUpdateModel update,
 * OnUpdate works out the share of the day gone by, samples the clip there, and calls UpdateLight
 * to pass the results on. The settable colours and numbers are the link between the two steps: the
 * clip writes them and UpdateLight reads them, so a value set by hand lasts until the clip next
 * writes it. Animation has to be set before Awake, which builds the sampler from it.
 */
namespace Bonetide.Game;

/// <summary>Samples the day clip at the clock's hour, and hands the look that it gives to the renderer.</summary>
public sealed class LightModel : Component
{
    /// <summary>
    /// Keys for values shared with shaders; the strings have to match the names that the shaders
    /// declare. Those up to Terrain_ShadowDistance are set as globals, the rest on single
    /// materials.
    /// </summary>
    private static readonly ShaderProperty PropertyIDOceanBaseColor = new("Ocean_ColorBase");
    private static readonly ShaderProperty PropertyIDOceanReflectionColor = new("Ocean_ColorReflection");
    private static readonly ShaderProperty PropertyIDTerrainMultiplierColor = new("Terrain_ColorMultiplier");
    private static readonly ShaderProperty PropertyIDTerrainAdditionColor = new("Terrain_ColorAddition");
    private static readonly ShaderProperty PropertyIDTerrainEdgeColor = new("Terrain_ColorEdge");
    private static readonly ShaderProperty PropertyIDTerrainShadowColor = new("Terrain_ColorShadow");
    private static readonly ShaderProperty PropertyIDTerrainEnvironmentColor = new("Environment_Color");
    private static readonly ShaderProperty PropertyIDTerrainShadowDistance = new("Terrain_ShadowDistance");
    private static readonly ShaderProperty PropertyIDAdditiveColor = new("_AdditiveColor");
    private static readonly ShaderProperty PropertyIDAlpha = new("_Alpha");
    private static readonly ShaderProperty PropertyIDAtmosphereThickness = new("_AtmosphereThickness");
    private static readonly ShaderProperty PropertyIDSkyTint = new("_SkyTint");
    private static readonly ShaderProperty PropertyIDExposure = new("_Exposure");
    private static readonly ShaderProperty PropertyIDColorAdd = new("_ColorAdd");

    /// <summary>By <see cref="SkyboxSunKeywordID"/>, whose member names are the keywords.</summary>
    private static readonly string[] SunKeywords = Enum.GetNames<SkyboxSunKeywordID>();

    private ClipSampler _animState = null!;
    /// <summary>
    /// Starts at the enum's zero value, so the first swap switches off keyword 0, whether or not it
    /// was on.
    /// </summary>
    private SkyboxSunKeywordID _skyboxSunKeywordIDLast;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public QualityModel QualityModel { get; private set; } = null!;

    /// <summary>One whole day, from midnight; it animates this model's colours and numbers, and the light.</summary>
    public AnimationClip Animation { get; set; } = null!;
    public required SunLight Light { get; init; }
    public required Material SkyboxMaterial { get; init; }
    public required Material MoonMaterial { get; init; }
    public required Material StarsMaterial { get; init; }
    public required Material CloudsMaterial { get; init; }

    /// <summary>Left out while the stars are invisible, since a software renderer pays for every triangle it is given.</summary>
    public Renderer? StarsRenderer { get; init; }

    /// <summary>
    /// The sampler fills these in from the clip, so they need their setters although UpdateLight
    /// only reads them.
    /// </summary>
    public Color SkyColor { get; set; }
    public Color EquatorColor { get; set; }
    public Color GroundColor { get; set; }
    public Color FogColor { get; set; }

    /// <summary>Metres.</summary>
    public int FogStart { get; set; }

    /// <summary>Metres.</summary>
    public int FogEnd { get; set; }
    public Color OceanBaseColor { get; set; }
    public Color OceanReflectionColor { get; set; }
    public Color TerrainMultiplierColor { get; set; }
    public Color TerrainAdditionColor { get; set; }
    public Color TerrainEdgeColor { get; set; }
    public Color TerrainShadowColor { get; set; }
    public Color TerrainEnvironmentColor { get; set; }
    public Color SkyboxSkyTint { get; set; }
    public Color SkyboxAdditiveSkyboxColor { get; set; }
    public Color CloudsColor { get; set; }
    public bool IsVisibleSun { get; set; }
    public float MoonAlpha { get; set; }
    public float StarsAlpha { get; set; }
    public float SkyboxAtmosphereThickness { get; set; }
    public float SkyboxExposure { get; set; }

    /// <summary>The share of the day that was sampled last.</summary>
    public float NormalizedTime { get; private set; }
    public float TerrainShadowDistance => App.Rendering.Quality.ShadowDistance;

    /// <summary>
    /// An invisible sun overrides the quality setting's choice of disk.
    /// </summary>
    public SkyboxSunKeywordID SkyboxSunKeywordID =>
        IsVisibleSun ? QualityModel.QualityConfig.SkyboxSunKeywordID : SkyboxSunKeywordID._SUNDISK_NONE;

    /// <summary>
    /// Only passes on what the properties hold now and doesn't sample the clip, so it can also be
    /// called after changing a property by hand.
    /// </summary>
    public void UpdateLight()
    {
        var world = App.Rendering;
        (world.AmbientSky, world.AmbientEquator, world.AmbientGround) = (SkyColor, EquatorColor, GroundColor);
        (world.FogColor, world.FogStart, world.FogEnd) = (FogColor, FogStart, FogEnd);
        CloudsMaterial.Values!.Set(PropertyIDColorAdd, CloudsColor);

        var globals = world.Globals;
        globals.Set(PropertyIDOceanBaseColor, OceanBaseColor);
        globals.Set(PropertyIDOceanReflectionColor, OceanReflectionColor);
        globals.Set(PropertyIDTerrainMultiplierColor, TerrainMultiplierColor);
        globals.Set(PropertyIDTerrainAdditionColor, TerrainAdditionColor);
        globals.Set(PropertyIDTerrainEdgeColor, TerrainEdgeColor);
        globals.Set(PropertyIDTerrainShadowColor, TerrainShadowColor);
        globals.Set(PropertyIDTerrainEnvironmentColor, TerrainEnvironmentColor);
        globals.Set(PropertyIDTerrainShadowDistance, TerrainShadowDistance);
        // Points back towards the light, against the direction in which it shines.
        globals.Set(ShaderProperty.LightDirection, -Light.Transform.Forward);
        // The intensity is multiplied into alpha as well: alpha 1 at intensity 0.6 is sent as 0.6.
        globals.Set(
            ShaderProperty.LightColor,
            Light.Color.Shade(Light.Intensity).WithAlpha(Light.Color.A * Light.Intensity)
        );

        var sky = SkyboxMaterial.Values!;
        sky.Set(PropertyIDAdditiveColor, SkyboxAdditiveSkyboxColor);
        SetSkyboxSunKeywordID(SkyboxSunKeywordID);
        MoonMaterial.Values!.Set(PropertyIDAlpha, MoonAlpha);
        StarsMaterial.Values!.Set(PropertyIDAlpha, StarsAlpha);
        // The tint is only an on-off switch: StarsAlpha 0.01 gives 1 and 0 gives 0, while the fade
        // itself goes through the material above.
        StarsRenderer?.Tint = Color.White.WithAlpha(StarsAlpha > 0 ? 1 : 0);
        sky.Set(PropertyIDAtmosphereThickness, SkyboxAtmosphereThickness);
        sky.Set(PropertyIDExposure, SkyboxExposure);
        sky.Set(PropertyIDSkyTint, SkyboxSkyTint);
    }

    protected override void Awake() => _animState = new ClipSampler(Animation, Object);

    protected override void OnEnable() => GameUpdateModel.OnUpdate += OnUpdate;

    protected override void OnDisable() => GameUpdateModel.OnUpdate -= OnUpdate;

    private void OnUpdate()
    {
        var dayTicks = GameTimeModel.DayDurationTicks;
        // The remainder drops whole days: with 24000 ticks a day, tick 30000 leaves 6000, and 6000
        // / 24000 = 0.25 is six in the morning. A day length of 0 counts as midnight, which avoids
        // dividing by zero.
        NormalizedTime = dayTicks == 0 ? 0 : (float)(GameTimeModel.Ticks % dayTicks) / dayTicks;
        // Has to run before UpdateLight, or the renderer would get the look of the update before.
        _animState.Sample(NormalizedTime);
        UpdateLight();
    }

    private void SetSkyboxSunKeywordID(SkyboxSunKeywordID current)
    {
        // Off before on: when both are the same keyword it must end up on. The enum's values serve
        // as indexes, so they have to run from 0 without gaps.
        App.Rendering.DisableKeyword(SunKeywords[(int)_skyboxSunKeywordIDLast]);
        App.Rendering.EnableKeyword(SunKeywords[(int)current]);
        _skyboxSunKeywordIDLast = current;
    }
}
