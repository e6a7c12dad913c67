/*
 * Builds the sea as one flat mesh with a material for each of three quality levels. The mesh and a
 * depth map of the island are static and made once; Build puts the mesh in a scene object and
 * connects the controllers for water, reflection and quality. NewMaterial gives the three
 * materials the same colours and depth map, so they differ in shader and a few flags.
 */
namespace Bonetide.Content;

/// <summary>The sea's surface with its three qualities.</summary>
public static class SeaTemplate
{
    /// <summary>Metres from the island's middle; the cells grow outwards.</summary>
    private static readonly float[] GridLines =
    [
        -1600,
        -700,
        -400,
        .. Enumerable.Range(-7, 15).Select(i => i * 40f),
        400,
        700,
        1600,
    ];

    /// <summary>
    /// The 21 grid lines make 20 by 20 cells, 400 in all. Cell reads GridLines, so this field must
    /// stay below it.
    /// </summary>
    private static readonly Mesh Surface = Shapes.Many((GridLines.Length - 1) * (GridLines.Length - 1), Cell);

    /// <summary>Metres of water over the terrain.</summary>
    private static readonly DataTexture DepthMap = new(
        512,
        (u, v) => IslandShape.SeaLevel - IslandGround.Field.HeightAt(u * IslandShape.Size, v * IslandShape.Size)
    );

    public static SceneObject Build(Transform sun)
    {
        // The mesh is flat at height 0 and centred, so this position alone sets the sea level and
        // the middle.
        var sea = new SceneObject("Sea") { Layer = Layers.Water }.At(IslandShape.Center.AtHeight(IslandShape.SeaLevel));
        // Has no material yet; those are in the quality provider. Both controllers below share
        // this renderer.
        var renderer = sea.Add(new MeshRenderer(Surface));
        var mirrored = NewMaterial("SeaHigh");
        // Adds the reflection's slot, empty for now, to the high quality alone. That works because
        // each NewMaterial call makes its own set of values.
        mirrored.Values!.Set(WaterReflectionController.PropertyIDReflectionTexture, null);
        // The inner Add calls run first, so the reflection controller, which starts disabled, and
        // the quality provider are on the sea before the water controller.
        return sea.With(
            new WaterController
            {
                Renderer = renderer,
                SunObject = sun,
                MirrorReflection = sea.Add(
                    new WaterReflectionController
                    {
                        Enabled = false,
                        Renderer = renderer,
                        IsNotUsePixelLight = true,
                        RenderLayerMasks = Masks.Solid | Masks.Of(Layers.Sky),
                        Detail = 0.4f,
                        LodBias = 3,
                    }
                ),
                WaterQualityProvider = sea.Add(
                    new WaterQualityProvider
                    {
                        { WaterQualitySettingsID.Low, new(NewMaterial("SeaLow") with { IsTransparent = false }) },
                        { WaterQualitySettingsID.Medium, new(NewMaterial("SeaMedium")) },
                        {
                            WaterQualitySettingsID.High,
                            new(mirrored)
                            {
                                IsHasReflctions = true,
                                IsHasSunGlossines = true,
                                IsHasDepth = true,
                                SizeWaterReflectionTexture = 512,
                            }
                        },
                    }
                ),
            }
        );
    }

    private static Material NewMaterial(string shader)
    {
        var values = new ShaderValues();
        values.Set(new("_DepthMap"), DepthMap);
        // Turns metres into the map's 0 to 1 range. DepthMap samples the ground over the same
        // IslandShape.Size, so the two must agree or the shallows drift off the coast.
        values.Set(new("_DepthMapScale"), 1 / IslandShape.Size);
        values.Set(new("_Shallows"), Palette.Shallows);
        values.Set(new("_Sea"), Palette.Sea);
        values.Set(new("_DeepSea"), Palette.DeepSea);
        values.Set(new("_Foam"), Palette.Foam);
        return new Material
        {
            Shader = new(shader),
            Queue = RenderQueue.Water,
            IsTransparent = true,
            IsDoubleSided = true,
            Values = values,
        };
    }

    private static Shape Cell(int index)
    {
        // Rows run along Z and columns along X. Index 45 gives row 2 and column 5: x from -200 to
        // -160 and z from -400 to -280.
        var (row, column) = Math.DivRem(index, GridLines.Length - 1);
        // The two triangles share the diagonal and go the same way round, so they face the same
        // side.
        return new Shape([
            new Face(Corner(0, 0), Corner(0, 1), Corner(1, 1), Color.White),
            new Face(Corner(0, 0), Corner(1, 1), Corner(1, 0), Color.White),
        ]);

        // Each offset is 0 or 1, and the last row and column are 19, so the index stops at 20, the
        // last line.
        Vector3 Corner(int right, int ahead) => new(GridLines[column + right], 0, GridLines[row + ahead]);
    }
}
