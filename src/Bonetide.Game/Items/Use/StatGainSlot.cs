using static Bonetide.Game.AddStatsEffectView;

namespace Bonetide.Game;

/// <summary>Holds the fan of gains that rises from a used item, until the next use or until its screen hides.</summary>
public sealed class StatGainSlot(ViewsSystem views)
{
    private static readonly (string Property, StatID Stat)[] Gains =
    [
        (ItemPropertyNames.HealthChange, StatID.Health),
        (ItemPropertyNames.HungerChange, StatID.Food),
        (ItemPropertyNames.ThirstChange, StatID.Water),
    ];

    private AddStatsEffectView? _view;

    /// <param name="content">The part of the screen that the gains stay within, under its title; none for the HUD.</param>
    public void Show(SavableItem item, Transform screen, CellViewBase cell, Widget? content = null)
    {
        Hide();
        _view = views.Show<AddStatsEffectView>(ViewConfigID.AddStatsEffect, screen);
        _view.SetPosition(cell.Object.Require<Widget>().ScreenRect.Center);
        _view.SetCeiling(content?.ScreenRect.Y ?? 0);
        _view.StartEffect([
            .. Gains
                .Where(gain => item.HasProperty(gain.Property))
                .Select(gain => new StatInfo(gain.Stat, item.GetProperty(gain.Property)!.Int.Current)),
        ]);
    }

    public void Hide()
    {
        if (_view is null)
            return;
        _view.EndEffect();
        views.Hide(_view);
        _view = null;
    }
}
