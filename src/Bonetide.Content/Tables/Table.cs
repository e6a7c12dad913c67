using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Bonetide.Content;

/// <summary>Reads the YAML files under Data/. Each is parsed once; every call gives fresh objects.</summary>
public static class Table
{
    private static readonly ConcurrentDictionary<string, Lazy<YamlNode>> Parsed = new();

    /// <summary>Makes a <typeparamref name="T"/> from a whole file, or from one of its top-level sections.</summary>
    public static T Load<T>(string file, string? section = null) =>
        (T)new YamlBinder(file).Bind(Node(file, section), typeof(T))!;

    /// <summary>Sets the tuning values of an object that is built in code.</summary>
    public static T Tune<T>(this T target, string file, string? section = null)
        where T : class
    {
        new YamlBinder(file).Fill(Node(file, section), target);
        return target;
    }

    /// <summary>Makes a <typeparamref name="T"/> from text that stands in for a file.</summary>
    public static T Parse<T>(string file, string yaml) =>
        (T)new YamlBinder(file).Bind(Read(file, new StringReader(yaml)), typeof(T))!;

    private static YamlNode Node(string file, string? section)
    {
        var root = Parsed.GetOrAdd(file, static file => new(() => Read(file, Open(file)))).Value;
        if (section is null)
            return root;
        return root is YamlMappingNode map && map.Children.TryGetValue(section, out var node)
            ? node
            : throw new ContentException(file, $"there is no section \"{section}\"");
    }

    private static StreamReader Open(string file)
    {
        var assembly = typeof(Table).Assembly;
        // A resource's name holds the folder separator of the system that built it.
        var stream =
            assembly.GetManifestResourceStream(file) ?? assembly.GetManifestResourceStream(file.Replace('/', '\\'));
        return new StreamReader(stream ?? throw new ContentException(file, "there is no such table"));
    }

    private static YamlNode Read(string file, TextReader text)
    {
        try
        {
            var yaml = new YamlStream();
            yaml.Load(text);
            return yaml.Documents[0].RootNode;
        }
        catch (YamlException exception)
        {
            throw new ContentException($"{file}:{exception.Start.Line}", exception.Message);
        }
    }
}
