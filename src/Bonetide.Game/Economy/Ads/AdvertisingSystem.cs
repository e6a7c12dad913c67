namespace Bonetide.Game;

/// <summary>The game's side of the host's ads. It keeps no state, and a host that fails never stops a press.</summary>
public static class AdvertisingSystem
{
    public static void ADShowTable(App app) => Call(app, nameof(ADShowTable));

    public static void ADShowSceneNative(App app) => Call(app, nameof(ADShowSceneNative));

    public static void ADShowNative(App app) => Call(app, nameof(ADShowNative));

    public static void ADShowPop(App app) => Call(app, nameof(ADShowPop));

    public static void ADShowCpVideoAd(App app) =>
        Call(app, nameof(ADShowCpVideoAd), host => host.Call("ShowCpVideoAd"));

    public static void ADShowQuit(App app) => Call(app, logLine: null, host => host.Call(nameof(ADShowQuit)));

    public static void ADShowMoreExciting(App app) => Call(app, nameof(ADShowMoreExciting));

    public static void YinSiZhengCe(App app) => Call(app, nameof(YinSiZhengCe));

    public static void nocash(App app) => Call(app, nameof(nocash));

    /// <summary>Asks for a rewarded ad; <paramref name="callBack"/> is the asking view's call-back method.</summary>
    public static void ADShowAward(App app, string tag, Action callBack) =>
        Call(app, $"ADShowAward    {tag}", host => host.ADShowAward(tag, callBack));

    private static void Call(App app, string method) => Call(app, method, host => host.Call(method));

    private static void Call(App app, string? logLine, Action<IAdHost> call)
    {
        if (logLine is not null)
            app.Log.Info(logLine);
        try
        {
            if (app.Host.Get<IAdHost>() is { } host)
                call(host);
        }
        catch (Exception)
        {
            // The host is somebody else's program, and the game goes on without its ad.
        }
    }
}
