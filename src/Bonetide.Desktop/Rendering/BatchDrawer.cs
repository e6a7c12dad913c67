using System.Runtime.InteropServices;
using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Bonetide.Desktop;

/// <summary>Sets the graphics state for batches and draws them.</summary>
internal sealed class BatchDrawer(GpuResources resources)
{
    /// <summary>A software renderer fills pixels on other threads, but only those of what has been flushed to it.</summary>
    private const int TrianglesPerFlush = 10_000;
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>The constants of the pass being drawn.</summary>
    public PassConstants Pass;

    /// <summary>The renderer's own textures and values.</summary>
    public ShaderValues Values { get; } = new();

    /// <summary>Triangles drawn since this was last set.</summary>
    public int Triangles { get; set; }

    /// <summary>Leaves the state as Raylib's 2D drawing expects it.</summary>
    public static void Restore()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
    }

    public static void Clear(Color color)
    {
        var packed = color.Pack();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), 255);
        Rlgl.ClearScreenBuffers();
    }

    public static void ClearDepth()
    {
        Rlgl.EnableDepthMask();
        OpenGl.ClearDepth();
    }

    public void Draw(DrawBatch batch, RenderWorld world, Shader? replacement = null)
    {
        var material = batch.Material;
        var isBlended = (batch.Features & DrawFeatures.Blended) != 0;
        Rlgl.SetBlendMode(material.IsAdditive ? BlendMode.Additive : BlendMode.Alpha);
        Rlgl.EnableDepthTest();
        if (isBlended)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
        if (batch.Queue is RenderQueue.Opaque or RenderQueue.Water)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
        if (material.IsDoubleSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();

        // The world is left-handed, so its outer faces are the ones that OpenGL calls back faces.
        Rlgl.SetCullFace(world.InvertsCulling ? CullBack : CullFront);

        Pass.Ranges.W = material.Sway;
        var mesh = resources.Meshes[batch.Mesh];
        var program = resources.Program(replacement ?? material.Shader, batch.Features, world, mesh.IsFaceted);
        program.Use(Pass, [material.Values, Values, world.Globals], resources);
        mesh.Draw(CollectionsMarshal.AsSpan(batch.Instances), program.SharesCorners);
        var before = Triangles;
        Triangles += batch.Mesh.TriangleCount * batch.Instances.Count;
        if (before / TrianglesPerFlush != Triangles / TrianglesPerFlush)
            OpenGl.Flush();
    }
}
