using Rlgl = Raylib_cs.Rlgl;

namespace Bonetide.Desktop;

/// <summary>Draws the two maps that shade the ground near the eye: the sun's depths, and soft patches seen from above.</summary>
internal sealed class ShadowMaps : IDisposable
{
    /// <summary>Metres from the eye within which contact shadows show.</summary>
    public const float ContactDistance = 40;

    private const int ContactMapSize = 512;

    /// <summary>A shadow shows only an outline, softened by the map's texels, so casters take their simpler meshes sooner.</summary>
    private const float CasterLodBias = 2.5f;

    /// <summary>Metres towards and away from the sun within which things cast shadows.</summary>
    private const float SunDepth = 70;

    /// <summary>
    /// Frames for which one drawing of the sun's map serves. The sun turns slowly and the map is fixed to the ground,
    /// so only things that move show their shadows a frame late. Drawing every caster once more for the map costs
    /// a software renderer about a tenth of a frame.
    /// </summary>
    private const int SunFrames = 2;

    /// <summary>Metres that the eye may move before the map is drawn again, however new it is.</summary>
    private const float SunLeap = 2;

    /// <summary>Shadows stay at least this steep, as the sine of the sun's height; lower ones would streak across the whole map.</summary>
    private const float LowestSun = 0.2f;

    private static readonly Shader Caster = new("ShadowCaster");
    private static readonly ShaderProperty SunMapProperty = new("SunMap");
    private static readonly ShaderProperty ContactMapProperty = new("ContactMap");

    private readonly RenderList _casters = new(DrawPass.SunShadows);
    private readonly RenderList _patches = new(DrawPass.ContactShadows);
    private readonly Framebuffer _contactMap = new(ContactMapSize, ContactMapSize, hasDepth: false);
    private Framebuffer? _sunMap;
    private long _frame;
    private long _contactFrame = -SunFrames;
    private Vector3 _contactMiddle;
    private long _sunFrame = -SunFrames;
    private Vector3 _sunEye;
    private Matrix4x4 _worldToSun;
    private float _sunTexel;

    public void Draw(Camera camera, RenderWorld world, BatchDrawer drawer)
    {
        _frame++;
        if (world.Quality.HasContactShadows)
            DrawContacts(camera, world, drawer);
        if (world.Quality.ShadowDistance > 0)
            DrawSun(camera, world, drawer);
    }

    public void Dispose()
    {
        _contactMap.Dispose();
        _sunMap?.Dispose();
    }

    private static Vector3 Snap(Vector3 point, float step) => Vector3.Round(point / step) * step;

    private static void Fill(
        RenderList list,
        Camera camera,
        RenderWorld world,
        BatchDrawer drawer,
        Shader? shader,
        float lodBias = 1
    )
    {
        var view = camera.View;
        list.Begin(new RenderView(drawer.Pass.WorldToClip, view.Eye, camera.CullingMask, view.Detail, lodBias));
        world.Collect(list);
        for (var i = 0; i < list.Batches.Count; i++)
            drawer.Draw(list.Batches[i], world, shader);
    }

    private void DrawContacts(Camera camera, RenderWorld world, BatchDrawer drawer)
    {
        const float Width = 2 * ContactDistance;
        var middle = Snap(camera.Transform.Position, Width / ContactMapSize);
        drawer.Pass.ShadowMaps = new Vector4(middle.X, middle.Z, 1 / Width, 0);
        // Like the sun's map, one drawing serves two frames while the eye stays on the same texel.
        if (_frame - _contactFrame < SunFrames && middle == _contactMiddle)
        {
            drawer.Values.Set(ContactMapProperty, _contactMap.Color);
            return;
        }
        (_contactFrame, _contactMiddle) = (_frame, middle);
        drawer.Pass.WorldToClip =
            Matrix4x4.CreateTranslation(-middle)
            * new Matrix4x4
            {
                M11 = 2 / Width,
                M32 = 2 / Width,
                M44 = 1,
            };
        drawer.Pass.Ranges.Y = 0;
        _contactMap.Bind();
        BatchDrawer.Clear(Color.White);
        Fill(_patches, camera, world, drawer, null);
        drawer.Values.Set(ContactMapProperty, _contactMap.Color);
    }

    private void DrawSun(Camera camera, RenderWorld world, BatchDrawer drawer)
    {
        var (distance, size) = (world.Quality.ShadowDistance, world.Quality.ShadowMapSize);
        var eye = camera.Transform.Position;
        var isFresh = _frame - _sunFrame < SunFrames && Vector3.Distance(eye, _sunEye) < SunLeap;
        if (isFresh && _sunMap?.Width == size)
        {
            (drawer.Pass.WorldToShadow, drawer.Pass.ShadowMaps.W) = (_worldToSun, _sunTexel);
            drawer.Values.Set(SunMapProperty, _sunMap.Depth);
            return;
        }
        (_sunFrame, _sunEye) = (_frame, eye);
        var toSun = world.Globals.Vector(ShaderProperty.LightDirection)!.Value.AsVector3();
        toSun.Y = MathF.Max(toSun.Y, LowestSun);
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(-toSun)));
        var radius = 0.6f * distance;
        var texel = 2 * radius / size;

        // The map moves in whole texels, counted from a nearby anchor so that the turning sun hardly slides them.
        var anchor = Snap(eye, 16);
        var middle = Vector3.Transform(
            eye + camera.Transform.Forward.Horizontal * (distance - radius) - anchor,
            toLight
        );
        drawer.Pass.ShadowMaps.W = _sunTexel = texel;
        drawer.Pass.WorldToClip =
            drawer.Pass.WorldToShadow =
            _worldToSun =
                Matrix4x4.CreateTranslation(-anchor)
                * toLight
                * Matrix4x4.CreateTranslation(-Snap(middle, texel))
                * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / SunDepth);

        var before = _sunMap;
        var map = Framebuffer.Fit(ref _sunMap, size, size, hasColor: false);
        if (map != before)
        {
            Rlgl.EnableTexture(map.Depth!.Id);
            OpenGl.CompareDepths();
        }
        map.Bind();
        BatchDrawer.ClearDepth();
        Fill(_casters, camera, world, drawer, Caster, CasterLodBias);
        drawer.Values.Set(SunMapProperty, map.Depth);
    }
}
