/*
 * Builds the views of the on-screen controls. Each builder lambda both returns the picture tree
 * and stores the pieces that the view works with in its fields, often by assigning in the middle
 * of an expression. Stick, crosshair and buttons are placed through Hud in a named region, whereas
 * the look pad is a View of its own. The action buttons share the Button helper.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The stick, the look pad, the action buttons and the crosshair.</summary>
public static class ControlScreens
{
    /// <summary>
    /// Surface and Pivot are the same medallion image, and the knob is its child, so it is centred
    /// on the medallion.
    /// </summary>
    public static JoystickView Stick() =>
        Hud<JoystickView>(
            HudRegion.Stick,
            view =>
                view.Surface = view.Pivot =
                    new Image(Skins.Medallion)
                        .Tinted(Color.White.WithAlpha(0.6f))
                        .With(
                            view.Joystick = new Image(Skins.Knob)
                                .Tinted(Parchment.WithAlpha(0.9f))
                                .Size(112)
                                .At(Anchor.Center)
                        )
        );

    /// <summary>
    /// HoldDownRect is a strip 900 wide at the end side of Surface. The faint attack icon is a
    /// child of that strip, so it moves along when the strip is resized.
    /// </summary>
    public static TouchpadView Pad() =>
        View<TouchpadView>(view =>
            Layers(
                view.Surface = Layers(
                    view.HoldDownRect = Layers(
                            view.AttackImage = Icon(Pictograms.Attack)
                                .Tinted(Parchment.WithAlpha(0.22f))
                                .Size(96)
                                .At(Anchor.Center, y: 150)
                        )
                        .Size(900, null)
                        .Aligned(x: Align.End)
                )
            )
        );

    /// <summary>
    /// Jump and Attack are wrapped in ViewFades.Fading; the other action buttons are returned as
    /// they are.
    /// </summary>
    public static JumpButtonView Jump() =>
        ViewFades.Fading(Button<JumpButtonView>(HudRegion.Jump, Pictograms.Jump, "Space"));

    public static AttackButtonView Attack() =>
        ViewFades.Fading(Button<AttackButtonView>(HudRegion.Attack, Pictograms.Attack, mouse: Pictograms.MouseLeft));

    public static RunButtonView Run() => Button<RunButtonView>(HudRegion.Run, Pictograms.Run, "Shift");

    public static AimButtonView Aim() =>
        Button<AimButtonView>(HudRegion.Aim, Pictograms.Aim, mouse: Pictograms.MouseRight);

    public static PlaceButtonView Place() => Button<PlaceButtonView>(HudRegion.Place, Pictograms.Hammer, "F");

    /// <summary>It has no key of its own, so it names the one that frees the pointer.</summary>
    public static RotateButtonView Rotate() =>
        Button<RotateButtonView>(HudRegion.Rotate, Pictograms.Rotate, "K +", Pictograms.MouseLeft);

    public static DotCrosshairView Crosshair() =>
        Hud<DotCrosshairView>(
            HudRegion.Crosshair,
            view =>
            {
                (view.PassiveColor, view.ActiveColor) = (Parchment, Bad);
                // The padding takes 2.5 off each side of the 13 wide disc, so the inner disc is 8
                // wide with a dark rim. The inner disc gets no tint here, as the view has been
                // given its two colours.
                return new Image(Skins.Disc)
                    .Tinted(Ink.WithAlpha(0.5f))
                    .Size(13)
                    .Pad(2.5f)
                    .At(Anchor.Center)
                    .With(view.CroshairImage = new Image(Skins.Disc));
            }
        );

    /// <summary>
    /// The view must receive its ActionButton as well as show it, so the assignment happens inside
    /// the expression and the button's Image becomes the root. A caller names a key, a mouse
    /// picture or both; an omitted key stays empty.
    /// </summary>
    private static T Button<T>(HudRegion region, Sprite pictogram, string key = "", Sprite? mouse = null)
        where T : Component, IActionButtonView, new() =>
        Hud<T>(
            region,
            view =>
                (
                    view.Button = new ActionButton(
                        HudButton(pictogram, key, mouse),
                        Skins.Medallion,
                        Skins.LitMedallion
                    )
                ).Image
        );
}
