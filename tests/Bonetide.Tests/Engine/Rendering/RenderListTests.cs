/*
 * Checks what a render list gathers for a camera: which meshes, lights and particles are in view,
 * at which level of detail, and in what order. The camera stands at the origin looking along +Z,
 * so an object's z is its distance ahead. Tests set up the scene and then call Collect, which
 * fills the one shared list anew and returns its batches.
 */
namespace Bonetide.Tests;

public sealed class RenderListTests : IDisposable
{
    /// <summary>
    /// Same size, so both are culled alike; tests tell them apart by reference.
    /// </summary>
    private static readonly Mesh Fine = Shapes.Box(Color.White, 1, 1, 1);
    private static readonly Mesh Coarse = Shapes.Box(Color.Black, 1, 1, 1);

    private readonly EmptyApp _app = new();
    private readonly RenderList _list = new(DrawPass.Picture);
    private readonly Camera _camera;

    /// <summary>
    /// Mask 1 takes in layer 0 only.
    /// </summary>
    public RenderListTests() => _camera = _app.Scene.Add("Eye").Add(new Camera { CullingMask = 1 });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void WhatIsToTheRightAndAboveIsDrawnThere()
    {
        // Turned to face +X, the camera has −Z on its right, so the point is 10 ahead, 1 up and 2
        // to the right.
        _camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        var clip = Vector4.Transform(new Vector3(10, 1, -2), _camera.View.WorldToClip);
        Assert.True(clip is { X: > 0, Y: > 0, W: > 0 } && MathF.Abs(clip.Z) < clip.W, clip.ToString());
    }

    [Theory]
    [InlineData(0, 10, "fine")]
    [InlineData(0, 40, "coarse")]
    [InlineData(0, 90, null)]
    [InlineData(0, -10, null)]
    [InlineData(10.5f, 10, "fine")]
    [InlineData(14, 10, null)]
    public void MeshesAndScatteredCopiesAreCulledAndSimplifiedAlike(float x, float z, string? expected)
    {
        var place = new Vector3(x, 0, z);
        var moved = _app.Scene.Add("Box").At(new Vector3(0, 0, 5));
        moved.Add(new MeshRenderer(Fine) { DrawDistance = 80, Lods = [new(Coarse, 30)] });
        _app.Scene.Add("Plants").Add(new Scatter(Fine, [new(place)]) { DrawDistance = 80, Lods = [new(Coarse, 30)] });
        // Collected once at z = 5 and then moved, so that the second pass has to notice the new
        // place.
        Collect();
        moved.At(place);

        var batch = Collect().SingleOrDefault();
        Assert.Equal(
            expected,
            batch is null ? null
                : batch.Mesh == Fine ? "fine"
                : "coarse"
        );
        // The box and the scattered copy must share one batch; SingleOrDefault throws if they come
        // in two.
        Assert.Equal(expected is null ? null : 2, batch?.Instances.Count);
    }

    [Fact]
    public void ABiasedCameraSimplifiesSoonerButDrawsAsFar()
    {
        _camera.LodBias = 4;
        foreach (var z in new[] { 10, 70 })
            Box(z).Lods = [new(Coarse, 30)];
        // Unbiased, the box at 10 would still be fine, as the coarse mesh takes over at 30.
        Assert.Equal([Coarse], Collect().Select(batch => batch.Mesh).Distinct());
        Assert.Equal(2, Collect().Sum(batch => batch.Instances.Count));
    }

    [Fact]
    public void WhatLiesBeforeTheNearPlaneOrBeyondTheFarOneIsLeftOut()
    {
        (_camera.Near, _camera.Far) = (3, 50);
        foreach (var z in new[] { 1, 10, 60 })
            Box(z);
        // Z.W of an instance is the z of its position.
        Assert.Equal([10f], Collect().SelectMany(batch => batch.Instances).Select(copy => copy.Z.W));
    }

    [Fact]
    public void OnlyEnabledRenderersOnTheCamerasLayersAreDrawn()
    {
        var boxes = Enumerable.Range(1, 4).Select(i => Box(10 * i)).ToArray();
        boxes[0].Enabled = false;
        boxes[3].Object.SetActive(false);
        boxes[1].Object.Layer = 5;
        // Of the boxes at 10, 20, 30 and 40, the first is disabled, the second on a layer outside
        // the mask and the last inactive.
        Assert.Equal(30, Assert.Single(Assert.Single(Collect()).Instances).Z.W);
    }

    [Fact]
    public void FadingThingsComeLastFromFarToNearAndOnlyLitThingsPayForLights()
    {
        Box(5).Tint = Color.White.WithAlpha(0.5f);
        Box(20).Material = Material.Transparent;
        Box(40);
        Box(30);
        // Reaches from 38 to 46, so it lights the box at 40 and not the one at 30. The fading
        // boxes were added near one first, so their order shows sorting.
        _app.Scene.Add("Fire").At(new Vector3(0, 0, 42)).Add(new Light { Range = 4 });
        Assert.Equal(
            [
                (30, DrawFeatures.None),
                (40, DrawFeatures.PointLights),
                (20, DrawFeatures.Blended),
                (5f, DrawFeatures.Blended),
            ],
            Collect().Select(batch => (batch.Instances.Single().Z.W, batch.Features))
        );
    }

    [Fact]
    public void TheNearestLightsInViewShine()
    {
        foreach (var z in new[] { 50, -30, 10, 70, 30 })
            _app.Scene.Add("Fire").At(new Vector3(0, 0, z)).Add<Light>();
        Collect();
        // The light at −30 is as near as the one at 30 but behind the camera, so it must not take
        // one of the two places.
        Assert.Equal([10f, 30f], _list.Lights.Select(light => light.Transform.Position.Z));
    }

    [Fact]
    public void ABurstStartsWhereItWasPutAndTakesItsObjectAlongWhenDone()
    {
        var burst = _app.Scene.Add("Chips").Add(new ParticleSystem { Burst = 12, DestroysWhenDone = true });
        // Moved after the system was added but before the first step: chips left at the origin
        // would fail the z > 9 test.
        burst.Transform.Position = new Vector3(0, 0, 10);
        _app.Step(2);
        Assert.Equal(12, Assert.Single(Collect()).Instances.Count(chip => chip.Z.W > 9));
        _app.Step(70);
        Assert.False(burst.Object.IsAlive);
    }

    [Fact]
    public void AStoppedFireBurnsOutAndCanBeLitAgain()
    {
        var fire = _app.Scene.Add("Fire").Add(new ParticleSystem { Rate = 20, Lifetime = (1, 1) });
        _app.Step(200);
        // Twenty a second, each living one second, level off at 20. After Stop, 65 frames outlast
        // the youngest; half a second after Play there are about 10.
        Assert.InRange(fire.Count, 19, 21);
        fire.Stop();
        _app.Step(65);
        Assert.Equal(0, fire.Count);
        fire.Play();
        _app.Step(30);
        Assert.InRange(fire.Count, 9, 11);
    }

    private MeshRenderer Box(float z) => _app.Scene.Add("Box").At(new Vector3(0, 0, z)).Add(new MeshRenderer(Fine));

    /// <summary>
    /// The view comes first, since lights and renderers are both judged against it; at most two
    /// lights are chosen.
    /// </summary>
    private IReadOnlyList<DrawBatch> Collect()
    {
        _list.Begin(_camera.View);
        _list.ChooseLights(_app.App.Rendering.Lights, 2);
        _app.App.Rendering.Collect(_list);
        return _list.Batches;
    }
}
