/*
 * Gathers the graphics card's copies behind lookups that create them on demand. IdOf turns any
 * engine texture into a name to bind, and Program turns a shader plus the needs of a batch into a
 * compiled variant. Meshes, targets and data textures live in caches that EndFrame ages, so it
 * should run once per frame. Programs are kept until Dispose.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Bonetide.Desktop;

/// <summary>The meshes, textures and programs that the graphics card holds.</summary>
internal sealed class GpuResources : IDisposable
{
    private readonly GpuCache<DataTexture, GpuTexture> _dataTextures = new(
        GpuTexture.Of,
        texture => texture.IsReleased
    );
    private readonly Dictionary<Shader, ShaderSource> _sources = [];
    private readonly Dictionary<(ShaderSource Source, int Switches), GpuProgram> _programs = [];

    /// <summary>
    /// No release test is given, so before disposal a mesh's copy goes only by lying idle.
    /// </summary>
    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));
    public GpuCache<RenderTexture, Framebuffer> Targets { get; } =
        new(texture => new Framebuffer(texture.Size, texture.Size), texture => texture.IsReleased);

    /// <summary>
    /// Raylib's default texture stands in for null, for a card texture already disposed and for a
    /// released render target. Looking up a data texture or target also marks it as used this
    /// frame.
    /// </summary>
    public uint IdOf(Texture? texture) =>
        texture switch
        {
            GpuTexture { Id: not 0 } own => own.Id,
            DataTexture data => _dataTextures[data].Id,
            RenderTexture { IsReleased: false } target => Targets[target].Color!.Id,
            _ => Rlgl.GetTextureIdDefault(),
        };

    /// <summary>The variant that does no more than a batch needs: a software renderer pays even for branches not taken.</summary>
    /// <param name="isFaceted">Whether each facet of the mesh has one normal and one colour at all its corners.</param>
    public GpuProgram Program(Shader shader, DrawFeatures features, RenderWorld world, bool isFaceted = true)
    {
        if (!_sources.TryGetValue(shader, out var source))
            _sources[shader] = source = new ShaderSource(shader.Name);
        var switches = 0;
        // Bit n stands for source.Switches[n], the numbering that Compose and SharesCorners read
        // back. With switches A and B and only B on, the result is 2.
        for (var bit = 0; bit < source.Switches.Length; bit++)
        {
            // The named cases depend on the batch, the mesh or the quality settings; any other
            // name is looked up as a keyword of the world.
            var isOn = source.Switches[bit] switch
            {
                "POINT_LIGHTS" => (features & DrawFeatures.PointLights) != 0,
                "CONTACT_SHADOWS" => (features & DrawFeatures.Near) != 0 && world.Quality.HasContactShadows,
                "SUN_SHADOWS" => (features & DrawFeatures.Near) != 0 && world.Quality.ShadowDistance > 0,
                "FULL_DETAIL" => world.ShaderLod(shader) > 1,
                "SMOOTH_EDGES" => world.Quality.SmoothsEdges,
                "CORNER_COLOURS" => !isFaceted,
                var keyword => world.IsKeywordEnabled(keyword),
            };
            switches |= isOn ? 1 << bit : 0;
        }
        // Compiling is slow, so each combination is compiled the first time a batch needs it and
        // then reused.
        if (!_programs.TryGetValue((source, switches), out var program))
            _programs[(source, switches)] = program = new GpuProgram(source, switches);
        return program;
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        Targets.EndFrame();
        _dataTextures.EndFrame();
    }

    public void Dispose()
    {
        Meshes.Dispose();
        Targets.Dispose();
        _dataTextures.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
    }
}
