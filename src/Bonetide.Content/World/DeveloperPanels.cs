/*
 * Builds the testers' interface: a clock button, the panel it belongs with, and a god mode badge.
 * The panel holds no logic; each control is bound straight to a member of DebugTimeView, and the
 * widgets whose content changes are stored in that view while the layout is built. Line, Small,
 * Cheat and Switch keep the rows uniform.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The panels of a debug build. They are for testers, and are not translated.</summary>
public static class DeveloperPanels
{
    /// <summary>
    /// Shared by rows, buttons and the timeline, so that they stay level with each other.
    /// </summary>
    private const float RowHeight = 48;

    public static DebugTimeInteractView Button() =>
        Hud<DebugTimeInteractView>(
            HudRegion.DebugButton,
            view => HudButton(Pictograms.Clock).OnClick(view.SwitchVisible)
        );

    /// <summary>
    /// The title starts empty and the stop button's label is kept, so the view can write both.
    /// Other captions are fixed text that never reaches the handlers: "+750" has to be changed by
    /// hand if AddCoins gives another sum.
    /// </summary>
    public static DebugTimeView Panel() =>
        Hud<DebugTimeView>(
            HudRegion.DebugPanel,
            view =>
                Card(
                        Column(
                                Line(
                                    view.TitleText = Small("").Grow(3),
                                    Cheat(view.StopTimeButton, view.ButtonText = Small("Stop"))
                                ),
                                view.Timeline = Timeline(view),
                                Line(
                                    Cheat(view.AdjustHealth, "Health"),
                                    Cheat(view.AdjustHunger, "Food"),
                                    Cheat(view.AdjustWater, "Water")
                                ),
                                Line(
                                    Cheat(view.KillPlayer, "Die"),
                                    Cheat(view.AddCoins, "+750"),
                                    Cheat(view.BuildShelter, "Shelter")
                                ),
                                Line(
                                    Cheat(view.SaveAll, "Save all"),
                                    Cheat(view.SaveChanged, "Save changed"),
                                    Cheat(view.SaveLate, "Save late")
                                ),
                                Line(
                                    Switch(view.ChangeGodMode, "God"),
                                    Switch(view.SwitchControllerActions, "No keys"),
                                    Switch(view.SwitchAdLog, "Ad log")
                                )
                            )
                            .Gap(6)
                    )
                    // With the keys switched off, K could not free the pointer to switch them on again.
                    .Set(card => card.FreesPointer = true)
        );

    /// <summary>
    /// The badge ignores its view, as nothing in it changes.
    /// </summary>
    public static GodModeView GodMode() =>
        Hud<GodModeView>(HudRegion.GodMode, _ => Medallion(Icon(Pictograms.Shield, color: Gold)));

    /// <summary>
    /// SetTime receives the slider's value, while the three drag events only tell the view when a
    /// drag starts, moves and ends; their arguments are dropped.
    /// </summary>
    private static Slider Timeline(DebugTimeView view)
    {
        var slider = Slider(view.SetTime).Tall(RowHeight);
        slider.DragBegin += _ => view.BeginDrag();
        slider.Drag += _ => view.Drag();
        slider.DragEnd += _ => view.EndDrag();
        return slider;
    }

    private static Widget Line(params ReadOnlySpan<Widget> children) => Row(children).Gap(Tight).Tall(RowHeight);

    private static Label Small(string text) => Text(text).Font(20);

    /// <summary>
    /// For captions that stay as they are; the overload below takes a label that the caller can
    /// keep and rewrite.
    /// </summary>
    private static Widget Cheat(Action click, string text) => Cheat(click, Small(text));

    private static Widget Cheat(Action click, Label text) => Secondary(click, text).Pad(4, 0).Tall(RowHeight).Grow();

    /// <summary>
    /// The handler receives the box's new state, unlike a Cheat, which only reports a click.
    /// </summary>
    private static Widget Switch(Action<bool> change, string text) => CheckBox(change, Small(text)).Grow();
}
