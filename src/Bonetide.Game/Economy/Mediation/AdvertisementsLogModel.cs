namespace Bonetide.Game;

/// <summary>Whether the developer panel asks for the ad log to be shown.</summary>
public sealed class AdvertisementsLogModel : Component
{
    public event Action? OnChangeEnable;

    public bool IsShowLog { get; private set; }

    public void SetActiveLog(bool isShowLog)
    {
        IsShowLog = isShowLog;
        OnChangeEnable?.Invoke();
    }
}
