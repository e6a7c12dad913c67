namespace Bonetide.Game;

/// <summary>The settings of the rating popup, which nothing opens in this edition.</summary>
public sealed class RateMeViewModel : Component
{
    // Never registered, so the flag lasts only as long as the scene.
    private readonly Data _data = new() { UUID = "RateMe" };

    public event Action? OnChangeIsCanShow;

    public string URLAndroid { get; set; } = "";
    public string URLIos { get; set; } = "";
    public string URL => URLAndroid;
    public int RateShowDeathCount { get; set; }

    /// <summary>Real seconds.</summary>
    public float DelayBeforeGetCoins { get; set; }

    /// <summary>Seconds.</summary>
    public float DelayBeforeShowView { get; set; }
    public bool IsCanShow => _data.IsCanShow;

    public void AlwaysHide()
    {
        _data.IsCanShow = false;
        _data.ChangeData();
        OnChangeIsCanShow?.Invoke();
    }

    [ImmortalId("RateMe")]
    public sealed class Data : DataBase, IImmortal
    {
        public bool IsCanShow = true;
    }
}
