namespace Bonetide.Game;

/// <summary>The surrounding application, which shows whatever ads there are.</summary>
public interface IAdHost
{
    /// <summary>Calls one of the host's methods that take no argument.</summary>
    void Call(string method);

    /// <summary>Asks for a rewarded ad. The host calls back, on the main thread, only if the player earns the reward.</summary>
    void ADShowAward(string tag, Action callBack);
}
