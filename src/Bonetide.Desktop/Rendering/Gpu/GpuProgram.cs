/*
 * Compiles one combination of a shader's switches and feeds it for each batch. The constructor
 * composes both stages from the source and looks up where each declared uniform ended up. Use then
 * makes the program current, sends the pass constants as one block and resolves every remaining
 * uniform from the given sources, with a fallback where none has it.
 */
using Raylib_cs;

namespace Bonetide.Desktop;

/// <summary>One compiled variant of a shader, which fetches the values that it declares by name.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly Raylib_cs.Shader _shader;
    private readonly Uniform[] _uniforms;
    private readonly int _blockLocation;

    public GpuProgram(ShaderSource source, int switches)
    {
        // Asked with the same switches that are compiled below, as the answer differs between
        // variants.
        SharesCorners = source.SharesCorners(switches);
        _shader = Raylib.LoadShaderFromMemory(
            source.Compose(isVertex: true, switches),
            source.Compose(isVertex: false, switches)
        );
        _blockLocation = Raylib.GetShaderLocation(_shader, "Pass");
        // A location below zero means that this variant does not use the uniform, so it is dropped
        // here and costs nothing in Use. Types other than float, vec3 and vec4 are treated as 2D
        // samplers.
        _uniforms =
        [
            .. source
                .Uniforms.Select(uniform => new Uniform(
                    new ShaderProperty(uniform.Name),
                    Raylib.GetShaderLocation(_shader, uniform.Name),
                    uniform.Type switch
                    {
                        "float" => ShaderUniformDataType.Float,
                        "vec3" => ShaderUniformDataType.Vec3,
                        "vec4" => ShaderUniformDataType.Vec4,
                        _ => ShaderUniformDataType.Sampler2D,
                    },
                    uniform.IsWhiteByDefault ? Vector4.One : Vector4.Zero
                ))
                .Where(uniform => uniform.Location >= 0),
        ];
    }

    /// <summary>Whether it can draw meshes as shared corners.</summary>
    public bool SharesCorners { get; }

    /// <summary>Makes this the current program. A value comes from the first of the sources that has it.</summary>
    public void Use(PassConstants pass, ReadOnlySpan<ShaderValues?> sources, GpuResources resources)
    {
        // Uniforms are set on the current program, so it has to be enabled first.
        Rlgl.EnableShader(_shader.Id);
        // The block is sent as an array of Vector4, so PassConstants must stay a whole number of
        // them, in the order the shader reads.
        Rlgl.SetUniform(
            _blockLocation,
            &pass,
            (int)ShaderUniformDataType.Vec4,
            sizeof(PassConstants) / sizeof(Vector4)
        );
        var slot = 0;
        foreach (var uniform in _uniforms)
        {
            ShaderValues? owner = null;
            foreach (var source in sources)
                owner ??= source?.Has(uniform.Property) == true ? source : null;

            if (uniform.Type == ShaderUniformDataType.Sampler2D)
            {
                // Samplers take units from 1 upwards in declaration order, leaving unit 0 free for
                // other texture work.
                Rlgl.ActiveTextureSlot(++slot);
                // IdOf runs before EnableTexture, so if it uploads a texture and binds it on the
                // way, the wanted one still ends up bound. With no owner it gets null and gives
                // the default texture.
                Rlgl.EnableTexture(resources.IdOf(owner?.Texture(uniform.Property)));
                Rlgl.ActiveTextureSlot(0);
                Rlgl.SetUniform(uniform.Location, &slot, (int)ShaderUniformDataType.Int, 1);
                continue;
            }
            var value = owner?.Vector(uniform.Property) ?? uniform.Fallback;
            // The pointer is to a full Vector4, of which the type decides how much is read: a
            // float takes only X, a vec3 takes X, Y and Z.
            Rlgl.SetUniform(uniform.Location, &value, (int)uniform.Type, 1);
        }
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private readonly record struct Uniform(
        ShaderProperty Property,
        int Location,
        ShaderUniformDataType Type,
        Vector4 Fallback
    );
}
