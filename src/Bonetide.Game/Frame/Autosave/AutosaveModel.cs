namespace Bonetide.Game;

/// <summary>When the game saves by itself, and the news that it has.</summary>
public sealed class AutosaveModel : Component
{
    public event Action? OnSave;

    /// <summary>When false, the game saves only as it leaves the front or quits.</summary>
    public bool SaveOnEvents { get; set; } = true;
    public float InitSaveDelay { get; set; }

    /// <summary>The game hours at which a player without a shelter is saved.</summary>
    public int[] SaveHours { get; set; } = [];

    /// <summary>Scaled seconds.</summary>
    public float SaveInterval { get; set; } = 60;
    public float RequiredSpaceForSave { get; set; }
    public DateTime LastSaveTime { get; private set; }

    public void Save()
    {
        LastSaveTime = App.Clock.LocalNow;
        OnSave?.Invoke();
    }
}
