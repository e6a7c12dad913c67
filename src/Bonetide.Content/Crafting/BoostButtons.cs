/*
 * Builds the gold and the watch boost button, which differ in colour and in how the payment is
 * shown. Both go through Face, which stacks the layers and hands the view the widgets it updates.
 * The text exists twice, as a dark back copy and a light front one, so the view has to keep both
 * in step.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The two boost buttons of the craft and station screens; each fills the container it is shown in.</summary>
public static class BoostButtons
{
    public static BoostButtonGoldView ForGold() =>
        View<BoostButtonGoldView>(view =>
            Face(
                view,
                Good.Shade(0.66f),
                back: Price(view.CountBack = Lettering(Ink)),
                front: Price(view.CountFront = Lettering(Parchment))
            )
        );

    public static BoostButtonWatchView ForWatch() =>
        View<BoostButtonWatchView>(view =>
            Face(view, Lagoon, back: Icon(Pictograms.PlayAd, color: Ink), front: Icon(Pictograms.PlayAd))
        );

    private static Button Face(BoostButtonView view, Color color, Widget back, Widget front)
    {
        // The same widget is the view's handler object and the slider's handle, so it moves with
        // the slider's value; it is 8 taller than the control to stand out past its edges.
        var mark = Plate(Gold).Size(6, ControlHeight + 8).At(Anchor.Left);
        view.HandlerObject = mark;
        view.MaskImage = new Image(Skins.Button).Tinted(color);
        view.Slider = new Slider
        {
            Color = Color.Clear,
            Handle = mark,
            IgnoresPointer = true,
        }.With(mark);
        // Layers go from bottom to top: dark base, coloured mask, slider, shadow text lowered by
        // 2, then the front text. The slider ignores the pointer, so presses reach the button
        // beneath.
        return view.Button = Clickable(
            view.ActionClick,
            new Image(Skins.Button).Tinted(Ink),
            view.MaskImage,
            view.Slider,
            Line(Ink, view.TextBack = Lettering(Ink), back).Set(shadow => shadow.Offset = new Vector2(0, 2)),
            Line(Parchment, view.TextFront = Lettering(Parchment), front)
        );
    }

    private static Widget Line(Color color, Label caption, Widget payment) =>
        Row(Icon(Pictograms.Boost, 32, color), caption.Grow(), payment).Gap(Tight).Pad(new Edges(Space, 4, Space, 8));

    private static Label Lettering(Color color) =>
        Text().Tinted(color).Set(label => (label.IsBold, label.Wraps) = (true, false));
}
