using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The cursors of the three stations: open with E, and switch on and off beside it.</summary>
public static class StationCursors
{
    public static CampFireCursorView CampFire() => Build<CampFireCursorView>(Pictograms.Fire, Pictograms.Fire, false);

    public static CampFireHealthCursorView CampFireDamaged() =>
        Build<CampFireHealthCursorView>(Pictograms.Fire, Pictograms.Fire, true);

    public static FurnaceCursorView Furnace() => Build<FurnaceCursorView>(Pictograms.Furnace, Pictograms.Fire, false);

    public static FurnaceHealthCursorView FurnaceDamaged() =>
        Build<FurnaceHealthCursorView>(Pictograms.Furnace, Pictograms.Fire, true);

    public static LoomCursorView Loom() => Build<LoomCursorView>(Pictograms.Loom, Pictograms.Loom, false);

    public static LoomHealthCursorView LoomDamaged() =>
        Build<LoomHealthCursorView>(Pictograms.Loom, Pictograms.Loom, true);

    /// <param name="working">The sign of a station at work; a resting one shows that it can be started.</param>
    private static T Build<T>(Sprite station, Sprite working, bool isDamaged)
        where T : StationCursorView, new() =>
        CursorTemplates.Context<T>(view =>
        {
            (view.OnSprite, view.OffSprite) = (working, Pictograms.Play);
            (view.OnColor, view.OffColor) = (Gold, Parchment);
            var toggle = HudButton(view.Icon = Icon(working, 34)).Size(68);
            toggle.Clicked += view.ClickToggle;
            var buttons = Row(CursorTemplates.Action(view, station), toggle).Gap(Tight);
            return isDamaged ? Column(buttons, CursorTemplates.Health(view)) : buttons;
        });
}
