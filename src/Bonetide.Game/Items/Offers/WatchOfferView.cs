namespace Bonetide.Game;

/// <summary>A button that gives more cells for a watched ad.</summary>
public abstract class WatchOfferView(string adTag, string logLine) : OfferView
{
    public void ActionClick() => AdvertisingSystem.ADShowAward(App, adTag, Call_Back);

    public void Call_Back()
    {
        Log.Info(logLine);
        Accept();
    }
}
