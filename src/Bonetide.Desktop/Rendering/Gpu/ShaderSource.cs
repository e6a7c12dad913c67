using System.Text.RegularExpressions;

namespace Bonetide.Desktop;

/// <summary>One file of Rendering/Shaders with its includes; it holds both stages, told apart by VERTEX.</summary>
internal sealed partial class ShaderSource
{
    private readonly string _text;

    public ShaderSource(string name)
    {
        _text = Read(name);
        Switches = [.. SwitchPattern().Matches(_text).Select(match => match.Groups[1].Value).Distinct()];
        Uniforms =
        [
            .. UniformPattern()
                .Matches(_text)
                .Select(match => (match.Groups[1].Value, match.Groups[2].Value, match.Groups[3].Success)),
        ];
        _cornerRules =
        [
            .. CornerPattern()
                .Matches(_text)
                .Select(match =>
                    (
                        match.Groups[1].Value == "shared",
                        match.Groups[2].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    )
                ),
        ];
    }

    /// <summary>
    /// Each "#pragma corners shared" or "unshared", in order, with the switches (or, after "!", those off) under which it holds.
    /// </summary>
    private readonly (bool IsShared, string[] Conditions)[] _cornerRules;

    /// <summary>The names that the text tests with #ifdef. Each is a draw feature or a global keyword.</summary>
    public string[] Switches { get; }

    /// <summary>The single values that it reads; one declared with "= vec4(1)" is white until it is set.</summary>
    public (string Type, string Name, bool IsWhiteByDefault)[] Uniforms { get; }

    /// <summary>
    /// Whether the variant reads a facet's normal and colour only through flat varyings, so that it can draw a mesh
    /// as shared corners. The last corner rule whose switches hold decides; with none, every facet keeps its own.
    /// </summary>
    public bool SharesCorners(int switches)
    {
        var isShared = false;
        foreach (var (shares, conditions) in _cornerRules)
        {
            if (conditions.All(condition => condition.StartsWith('!') != IsOn(condition.TrimStart('!'))))
                isShared = shares;
        }
        return isShared;

        bool IsOn(string name) => Array.IndexOf(Switches, name) is var bit and >= 0 && (switches & 1 << bit) != 0;
    }

    /// <summary>A stage's code with the switches whose bits are set turned on.</summary>
    public string Compose(bool isVertex, int switches) =>
        "#version 330\n"
        + (isVertex ? "#define VERTEX 1\n#define VARYING out\n" : "#define VERTEX 0\n#define VARYING in\n")
        + string.Concat(Switches.Where((_, bit) => (switches & 1 << bit) != 0).Select(name => $"#define {name}\n"))
        + _text;

    private static string Read(string name)
    {
        using var reader = new StreamReader(
            typeof(ShaderSource).Assembly.GetManifestResourceStream($"{name}.glsl")
                ?? throw new FileNotFoundException($"There is no shader \"{name}\".")
        );
        return IncludePattern().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex(@"#include ""(\w+)\.glsl""")]
    private static partial Regex IncludePattern();

    [GeneratedRegex(@"#pragma corners (shared|unshared)((?: !?\w+)*)")]
    private static partial Regex CornerPattern();

    [GeneratedRegex(@"#ifdef (\w+)")]
    private static partial Regex SwitchPattern();

    [GeneratedRegex(@"uniform (\w+) (\w+)( = vec4\(1\))?;")]
    private static partial Regex UniformPattern();
}
