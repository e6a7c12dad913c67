namespace Bonetide.Tests;

/// <summary>Keeps every analytics event that the game hands to its host.</summary>
public sealed class RecordingAnalyticsSink : IAnalyticsSink
{
    public List<(string Name, IReadOnlyDictionary<string, object?>? Parameters)> Events { get; } = [];

    public IEnumerable<string> Names => Events.Select(sent => sent.Name);

    public void Send(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        Events.Add((eventName, parameters));
}
