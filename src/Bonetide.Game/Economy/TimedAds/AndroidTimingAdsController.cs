namespace Bonetide.Game;

public interface IAndroidTimingAdsController;

/// <summary>The second interstitial schedule, which this edition never runs.</summary>
public sealed class AndroidTimingAdsController : Component, IController, IAndroidTimingAdsController
{
    public void Enable() { }

    public void Start() { }

    public void Disable() { }
}
