namespace Bonetide.Game;

/// <summary>Where analytics events go; this edition's host has none, so nothing leaves the device.</summary>
public interface IAnalyticsSink
{
    /// <summary>The parameters are none for an event whose table row has no names.</summary>
    void Send(string eventName, IReadOnlyDictionary<string, object?>? parameters);
}
