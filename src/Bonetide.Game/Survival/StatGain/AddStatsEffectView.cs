namespace Bonetide.Game;

/// <summary>The fan of icons that rises from a used item, one for each vital it changes.</summary>
public sealed class AddStatsEffectView : ViewBase
{
    public enum StatID
    {
        Health,
        Food,
        Water,
    }

    public readonly record struct StatInfo(StatID StatID, int Count);

    public readonly record struct StatData(Sprite Icon, Color Color);

    private readonly List<AddStatEffectView> _running = [];
    private float _room = float.PositiveInfinity;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    /// <summary>In the order of <see cref="StatID"/>.</summary>
    public IReadOnlyList<StatData> StatDatas { get; set; } = [];

    public Widget Container { get; set; } = null!;

    /// <summary>Degrees between neighbouring icons.</summary>
    public float AngleBetween { get; set; }

    /// <summary>Reference units between neighbouring icons.</summary>
    public float OffsetXBetween { get; set; }

    /// <summary>The most that an icon strays sideways, in reference units.</summary>
    public float OffsetXRandom { get; set; }

    public IReadOnlyList<AddStatEffectView> AddStatEffectViews => _running;

#pragma warning disable CS0067 // Never raised: the owner removes the fan at its next use, or when it hides.
    public event Action? OnEndAll;
#pragma warning restore CS0067

    /// <summary>Centres the fan on a point of the screen, such as the used cell's centre.</summary>
    public void SetPosition(Vector2 position) => Container.CenterOn(position);

    /// <summary>Keeps the icons started next below a line of the screen, in pixels from its top.</summary>
    public void SetCeiling(float screenY) =>
        _room = Container.Rect.Height / 2 - Container.ToLocal(new Vector2(0, screenY)).Y;

    public void StartEffect(params ReadOnlySpan<StatInfo> stats)
    {
        for (var i = 0; i < stats.Length; i++)
        {
            var data = GetStatData(stats[i].StatID);
            var icon = ViewsSystem.Show<AddStatEffectView>(ViewConfigID.AddStatEffect, Container.Transform);
            icon.OnEndPlay += OnEndPlayHandler;
            icon.SetOffset(new(GetOfset(stats.Length, i, OffsetXBetween, OffsetXRandom), 0));
            icon.SetRoom(_room);
            icon.SetIcon(data.Icon);
            icon.SetText($"{stats[i].Count:+#;-#;+0}");
            icon.SetIconColor(data.Color);
            icon.SetTextColor(data.Color);
            icon.SetAngle(GetAngle(stats.Length, i, AngleBetween));
            icon.PlayRandomly();
            _running.Add(icon);
        }
    }

    public void EndEffect()
    {
        while (_running.Count > 0)
            _running[0].EndPlay();
    }

    public StatData GetStatData(StatID id) => StatDatas[(int)id];

    public float GetOfset(int count, int index, float offsetXBetween, float offsetXRandom) =>
        StepsFromCentre(count, index) * offsetXBetween + Random.Range(-offsetXRandom, offsetXRandom);

    public static float GetAngle(int count, int index, float angleBetween) =>
        StepsFromCentre(count, index) * angleBetween;

    private static float StepsFromCentre(int count, int index) => (count - 1) * 0.5f - index;

    private void OnEndPlayHandler(AddStatEffectView icon)
    {
        icon.OnEndPlay -= OnEndPlayHandler;
        ViewsSystem.Hide(icon);
        _running.Remove(icon);
    }
}
