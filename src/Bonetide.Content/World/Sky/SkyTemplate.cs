/*
 * Assembles the sky as one tree of objects under a root at the island's centre and at sea level,
 * without touching a scene. The LightModel on that root holds the light, the stars' renderer and
 * the same materials that the visible parts are drawn with. Build therefore makes the stars first,
 * then the model, then the animation that needs the model, and last hangs up the remaining parts.
 */
namespace Bonetide.Content;

/// <summary>The sky with its sun, moon, stars and clouds, and the model that lights them.</summary>
public static class SkyTemplate
{
    /// <summary>Metres; so far that walking across the island does not shift the stars.</summary>
    private const float Distance = 30_000;

    /// <summary>Metres; near enough for the clouds to shift a little.</summary>
    private const float CloudDistance = 6000;
    /// <summary>
    /// 1350 metres, which at the moon's distance looks about 5 degrees across.
    /// </summary>
    private const float MoonRadius = 0.045f * Distance;

    public static LightModel Build()
    {
        var root = new SceneObject("Sky") { Tag = InjectionSystem.ServicesTag }.At(
            IslandShape.Center.AtHeight(IslandShape.SeaLevel)
        );
        var starsMaterial = NewMaterial("Stars", RenderQueue.Stars) with { IsTransparent = true };
        var stars = Part("Stars", SkyShapes.Stars, starsMaterial, Distance)
            .With(new SceneryHolder(SceneryHolder.Kind.Stars));
        var model = root.Add(
            new LightModel
            {
                Light = root.AddChild(DayClip.LightNode).Add<SunLight>(),
                SkyboxMaterial = NewMaterial("Sky", RenderQueue.Sky),
                StarsMaterial = starsMaterial,
                StarsRenderer = stars.Require<MeshRenderer>(),
                MoonMaterial = NewMaterial("Moon", RenderQueue.Moon) with { IsTransparent = true },
                CloudsMaterial = NewMaterial("Clouds", RenderQueue.Clouds) with { IsDoubleSided = false },
                TerrainMultiplierColor = Color.White,
                TerrainShadowColor = new Color(0.06f, 0.08f, 0.16f),
                SkyboxExposure = 1,
            }
        );
        // Set only now, because the clip is made for a model that already has its light and
        // materials.
        model.Animation = DayClip.For(model);

        // The clouds' mesh lies 0.36 to 1 from its origin, so this scale puts them some 2160 to
        // 6000 metres out.
        root.With(
            Part("Dome", SkyShapes.Dome, model.SkyboxMaterial, Distance),
            stars,
            Part("Clouds", SkyShapes.Clouds, model.CloudsMaterial, CloudDistance)
                .With(new SceneryHolder(SceneryHolder.Kind.Clouds))
        );

        // By night the light is the moon's, so the moon hangs where it comes from.
        var halo = Part(
            "Halo",
            SkyShapes.MoonHalo,
            model.MoonMaterial with
            {
                IsAdditive = true,
                Queue = RenderQueue.Stars,
            },
            4
        );
        // A child of the light, placed behind it along its own axis, so that turning the light
        // carries the moon round with it.
        model
            .Light.Object.AddChild(Part("Moon", SkyShapes.Moon, model.MoonMaterial, MoonRadius))
            .At(-Vector3.Forward * Distance)
            .With(new SceneryHolder(SceneryHolder.Kind.Moon))
            .With(halo.With(new CircleGlow()));
        return model;
    }

    /// <summary>
    /// Makes new Values at each call, so materials share them only where one is copied from another
    /// using with, as the halo's is from the moon's.
    /// </summary>
    private static Material NewMaterial(string shader, RenderQueue queue) =>
        new()
        {
            Shader = new(shader),
            Queue = queue,
            IsDoubleSided = true,
            Values = new(),
        };

    private static SceneObject Part(string name, Mesh mesh, Material material, float scale) =>
        new SceneObject(name) { Layer = Layers.Sky }
            .At(Vector3.Zero, scale: scale)
            .With(new MeshRenderer(mesh, material));
}
