/*
 * Lays out the context cursors that appear for aimed objects. Each public factory passes Context a
 * function that receives the new view, builds its widgets and stores in the view those that must
 * change later, such as rings, texts and health bars. Action, Health and Regrowth are the shared
 * pieces, and a damaged variant is the plain layout with Health stacked in the same column.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The context cursors, and the pieces that they are put together from.</summary>
public static class CursorTemplates
{
    /// <summary>
    /// The assignments inside the arguments both place a widget and hand it to the view.
    /// TimerTextObject is the card around the text, so the view can reach the frame as well as the
    /// number.
    /// </summary>
    public static PickUpCursorView PickUp() =>
        Context<PickUpCursorView>(view =>
            Column(
                Action(view, Pictograms.Hand, view.AmountImage = ProgressRing(Gold)),
                view.TimerTextObject = Card(view.TimerText = Number().Font(24)).Pad(Tight, 0).Size(104, 40)
            )
        );

    public static OpenLootCursorView OpenLoot() => Context<OpenLootCursorView>(view => Action(view, Pictograms.Chest));

    public static PickUpTimeDelayCursorView Harvest() =>
        Context<PickUpTimeDelayCursorView>(view => Action(view, Pictograms.Hand));

    public static PickUpTimeDelayHealthCursorView HarvestDamaged() =>
        Context<PickUpTimeDelayHealthCursorView>(view => Column(Action(view, Pictograms.Hand), Health(view)));

    public static PickUpTimeDelayTimerCursorView Regrowing() => Context<PickUpTimeDelayTimerCursorView>(Regrowth);

    public static PickUpTimeDelayTimerHealthCursorView RegrowingDamaged() =>
        Context<PickUpTimeDelayTimerHealthCursorView>(view => Column(Regrowth(view), Health(view)));

    /// <summary>
    /// Has no Action button, so nothing in this layout presses the cursor.
    /// </summary>
    public static RestorableCursorView Restorable() =>
        Context<RestorableCursorView>(view => Row(Icon(Pictograms.Hammer, 36), Health(view)).Gap(Tight));

    public static DestroyableCursorView Destroyable() =>
        Context<DestroyableCursorView>(view => Bar(view.HealthImage = Fill(HealthColor)).Size(160, 20));

    /// <summary>
    /// Both tool sprites are handed over, and the icon starts as the axe until something else is
    /// set on ToolIcon.
    /// </summary>
    public static MineableCursorView Mineable() =>
        Context<MineableCursorView>(view =>
        {
            (view.ToolWood, view.ToolStone) = (Pictograms.Axe, Pictograms.Pick);
            return Medallion(view.ToolIcon = Icon(view.ToolWood)).Size(88);
        });

    /// <summary>The root of a context cursor.</summary>
    public static T Context<T>(Func<T, Widget> build)
        where T : CursorView, new() => Cursor(build);

    /// <summary>The round button that presses the cursor, with an optional ring under its key cap.</summary>
    public static Widget Action(CursorView view, Sprite icon, Image? ring = null)
    {
        // Bound to the press itself, not to a completed click.
        var button = CursorButton(icon).OnDown(view.Down);
        // The ring has to be a child before it can be reordered; index 0 then puts it behind its
        // siblings.
        if (ring is not null)
            button.With(ring).Set(_ => ring.Transform.SiblingIndex = 0);
        return button;
    }

    /// <summary>A bar that the cursor's view controller keeps at the aimed object's health.</summary>
    public static Widget Health(CursorView view) =>
        Bar(view.HealthImage = Fill(Good.Shade(0.8f)), view.HealthText = Number().Font(20)).Size(200, 32);

    /// <summary>
    /// A plain medallion without a press handler, so a regrowing plant offers no button.
    /// </summary>
    private static Widget Regrowth(PickUpTimeDelayTimerCursorView view) =>
        Medallion(Icon(Pictograms.Clock, color: Faded)).With(view.AmountImage = ProgressRing(Good)).Size(88);
}
