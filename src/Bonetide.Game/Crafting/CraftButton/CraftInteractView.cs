/*
 * Wraps the craft button's widgets in small setters and passes a press on through OnClick. Each
 * Play method sets one animator trigger, and the view keeps no state of its own about which one
 * ran last.
 */
namespace Bonetide.Game;

/// <summary>The HUD's craft button, with a gear that counts the recipes within reach.</summary>
public sealed class CraftInteractView : ViewBase
{
    public event Action? OnClick;

    /// <summary>
    /// These three names have to match triggers in the animator that the view is given.
    /// </summary>
    public static AnimatorId AnimatorParametrIdRotateGear { get; } = "RotateGear";
    public static AnimatorId AnimatorParametrIdDefault { get; } = "Default";
    public static AnimatorId AnimatorParametrIdPulse { get; } = "Pulse";

    public Button Button { get; set; } = null!;
    public Widget CraftGear { get; set; } = null!;
    public Label CountText { get; set; } = null!;
    public Animator Animator { get; set; } = null!;

    public void SetIsInteractable(bool isInteractable) => Button.Interactable = isInteractable;

    public void SetTextCount(string text) => CountText.Text = text;

    public void SetIsVisibleGear(bool isVisible) => CraftGear.Visible = isVisible;

    public void PlayRotateGear() => Animator.SetTrigger(AnimatorParametrIdRotateGear);

    public void PlayDefault() => Animator.SetTrigger(AnimatorParametrIdDefault);

    public void PlayPulse() => Animator.SetTrigger(AnimatorParametrIdPulse);

    public void ActionClick()
    {
        // This call comes first, so it is made before any listener of OnClick opens a screen.
        AdvertisingSystem.ADShowPop(App);
        OnClick?.Invoke();
    }
}
