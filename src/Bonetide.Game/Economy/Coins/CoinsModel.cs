namespace Bonetide.Game;

/// <summary>The gold balance, which survives a game reset.</summary>
public sealed class CoinsModel : Component
{
    /// <summary>What any of the plus buttons beside the balance earns.</summary>
    public const int WatchReward = 100;

    private const int FirstLaunchGift = 666;
    private const string GiftPreference = "fristCoins";

    private readonly Data _data = new() { UUID = "Coins" };

    public event Action? OnChange;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>The balance; the setter tells no listener, so play goes through <see cref="Adjust"/>.</summary>
    public int Coins
    {
        get => _data.Coins;
        set => _data.SetCoins(value);
    }

    /// <summary>True until a start finds the gold record on disk.</summary>
    public bool IsFirstStart
    {
        get => _data.IsFirstStart;
        set => _data.SetIsFirstStart(value);
    }

    public void Adjust(int adjustment)
    {
        Coins += adjustment;
        Change();
    }

    public void Change() => OnChange?.Invoke();

    /// <summary>Pays a plus button's watched ad and writes it at once, since no purchase and no save come with it.</summary>
    public void EarnWatchReward()
    {
        Adjust(WatchReward);
        StorageModel.SaveChanged();
    }

    protected override void OnEnable()
    {
        var isSaved = StorageModel.TryProcessing(_data);
        if (isSaved)
            IsFirstStart = false;
        if (App.Preferences.GetInt(GiftPreference) != 0)
            return;
        // The gift goes into the gold's first save, so saved gold is a gift given, even when a kill came before its
        // mark was written.
        if (isSaved)
        {
            App.Preferences.SetInt(GiftPreference, 1);
            return;
        }
        Log.Info("添加了666初始金币!");
        Adjust(FirstLaunchGift);
        StorageModel.OnSaveChanged += MarkGiftGiven;
        StorageModel.OnSaveAll += MarkGiftGiven;
    }

    // Only once the gold is on disk: a crash before the first save must not cost the player the gift.
    private void MarkGiftGiven()
    {
        if (!StorageModel.IsHasSave(_data))
            return;
        StorageModel.OnSaveChanged -= MarkGiftGiven;
        StorageModel.OnSaveAll -= MarkGiftGiven;
        App.Preferences.SetInt(GiftPreference, 1);
    }

    [ImmortalId("Coins")]
    public sealed class Data : DataBase, IImmortal
    {
        public int Coins;
        public bool IsFirstStart = true;

        public void SetCoins(int coins)
        {
            Coins = coins;
            ChangeData();
        }

        public void SetIsFirstStart(bool isFirstStart)
        {
            IsFirstStart = isFirstStart;
            ChangeData();
        }
    }
}
