/*
 * Builds the HUD's craft button with a gear badge that shows a count. The view receives the
 * button, badge, label and animator, and triggers play on the graph from Motions.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The HUD's craft button.</summary>
public static class CraftButton
{
    public static CraftInteractView Build() =>
        Hud<CraftInteractView>(
            HudRegion.Craft,
            view =>
            {
                view.Button = HudButton(Pictograms.Hammer, "C");
                view.Button.Clicked += view.ActionClick;
                // Only the gear icon bears the name that the clip rolls; the disc and the number
                // are its siblings, so the count stays upright while the gear turns.
                view.CraftGear = Layers(
                        Icon(Pictograms.Gear, null, Gold).Named("Gear"),
                        new Image(Skins.Disc).Tinted(Gold).Size(28).At(Anchor.Center),
                        view.CountText = Heading().Font(22).Tinted(Ink).Set(label => label.Shadow = Color.Clear)
                    )
                    .Size(52)
                    .At(Anchor.TopRight, -14, -14);
                return Layers(Layers(view.Button, view.CraftGear).Named("Face"))
                    .Carrying(view.Animator = new Animator(Motions()));
            }
        );

    /// <summary>
    /// Adds half a turn over 0.7 seconds to the pulsing graph and returns to "Default", a state
    /// that graph must supply. "Gear" must match the name given in Build.
    /// </summary>
    private static AnimationGraph Motions() =>
        Pulsing().Triggered("RotateGear", new AnimationClip(0.7f).Roll("Gear", (0, 0), (1, -180)), then: "Default");
}
