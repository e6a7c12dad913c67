namespace Bonetide.Game;

/// <summary>A vital made of a base value and a reserve on top of it, which every loss drains first.</summary>
public abstract class ReserveVitalModel : Component
{
    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>The largest base value.</summary>
    public float Max { get; set; }

    /// <summary>The reserve's cap for losses and overflowing gains.</summary>
    public float Bonus { get; set; }

    /// <summary>Reserve capacity by level; the last entry serves every level beyond.</summary>
    public IReadOnlyList<float> AddonLevels { get; set; } = [0];

    /// <summary>The base value of a new game.</summary>
    public float Initial
    {
        set => Base = value;
    }

    public abstract float Base { get; protected set; }
    public abstract float Reserve { get; protected set; }
    public abstract int AddonLevel { get; protected set; }

    public float Current => Base + Reserve;
    public float CurrentMax => MathF.Max(Current, Max);
    public float AddonMax => GetAddonMax(AddonLevel);

    /// <summary>God mode: adjustments are ignored, refills are not.</summary>
    protected bool IgnoresChanges { get; set; }

    protected abstract DataBase Record { get; }

    public event Action? OnChange;
    public event Action? OnChangeAddonLevel;

    protected override void OnEnable() => StorageModel.TryProcessing(Record);

    /// <summary>Adds within the limits and returns the part that did not fit.</summary>
    public static float AdjustValue(ref float current, float adjustment, float min, float max)
    {
        var wanted = current + adjustment;
        current = Math.Clamp(wanted, min, max);
        return wanted - current;
    }

    public float GetAddonMax(int level) => AddonLevels[Math.Min(level, AddonLevels.Count - 1)];

    public void SetAddonLevel(int level)
    {
        AddonLevel = level;
        OnChangeAddonLevel?.Invoke();
    }

    public virtual void AddAddon() => AddWithReserve(AddonMax);

    public virtual void AddBonus() => AddWithReserve(Bonus);

    public void Refill()
    {
        Base = Max;
        Reserve = 0;
        RaiseChange();
    }

    public void Adjust(float adjustment)
    {
        if (IgnoresChanges)
            return;
        if (adjustment < 0)
            Lose(adjustment);
        else
            Gain(adjustment);
        RaiseAdjusted();
    }

    public void Adjust(float adjustment, bool isOverflow)
    {
        if (IgnoresChanges)
            return;
        if (adjustment < 0)
            Lose(adjustment);
        else if (isOverflow && Base + adjustment > Max)
            GainOverflowing(adjustment);
        else if (Current < Max)
            Gain(adjustment);
        RaiseAdjusted();
    }

    protected void Store<T>(ref T field, T value)
    {
        field = value;
        Record.ChangeData();
    }

    protected void RaiseChange() => OnChange?.Invoke();

    protected virtual void RaiseAdjusted() => RaiseChange();

    private void Lose(float adjustment)
    {
        var reserve = Reserve;
        var carry = AdjustValue(ref reserve, adjustment, 0, Bonus);
        Reserve = reserve;
        Gain(carry);
    }

    private void Gain(float adjustment) => Base = Math.Clamp(Base + adjustment, 0, Max);

    // The whole gain goes into the reserve, not only the part above the maximum.
    private void GainOverflowing(float adjustment)
    {
        Base = Max;
        Reserve = MathF.Min(Reserve + adjustment, Bonus);
    }

    private void AddWithReserve(float amount)
    {
        var value = Base;
        var carry = AdjustValue(ref value, amount, 0, Max);
        Base = value;
        if (carry > 0)
            Reserve = MathF.Min(Reserve + carry, amount);
        RaiseChange();
    }
}
