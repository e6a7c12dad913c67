namespace Bonetide.Game;

/// <summary>The base of every save record; its public fields, and those marked as saved, go into its file.</summary>
public abstract class DataBase : IUnique
{
    [Saved]
    private string _uuid = "";

    public event Action<IUnique, SaveTime>? OnDataChanged;

    [Flags]
    public enum SaveTime
    {
        None = 0,
        Instantly = 1,
        Deffered = 2,
        ChangeContext = 4,
    }

    public virtual string UUID
    {
        get => _uuid;
        set => _uuid = value;
    }

    public virtual SaveTime TimeSave => SaveTime.Deffered;

    /// <summary>To be called after every change of saved state.</summary>
    public void ChangeData() => OnDataChanged?.Invoke(this, TimeSave);

    /// <summary>Sets one of the record's fields and announces the change.</summary>
    public void Change<T>(ref T field, T value)
    {
        field = value;
        ChangeData();
    }
}
