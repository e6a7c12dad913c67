/*
 * Gives its controller plain switches for the button's look and passes a press on as OnClick.
 */
namespace Bonetide.Game;

/// <summary>The HUD button that opens the objectives.</summary>
public sealed class ObjectivesButtonView : ViewBase
{
    public static AnimatorId AnimatorParametrIdDefault { get; } = "Default";
    public static AnimatorId AnimatorParametrIdPulse { get; } = "Pulse";

    public event Action? OnClick;

    public Widget Attention { get; set; } = null!;
    public Button Button { get; set; } = null!;
    public Animator Animator { get; set; } = null!;

    public void SetIsInteractable(bool isInteractable) => Button.Interactable = isInteractable;

    public void SetAttentionIconVisible(bool isVisible) => Attention.Visible = isVisible;

    public void PlayDefault() => Animator.SetTrigger(AnimatorParametrIdDefault);

    public void PlayPulse() => Animator.SetTrigger(AnimatorParametrIdPulse);

    /// <summary>
    /// The AdvertisingSystem call comes first, so it has been made before a listener of OnClick
    /// opens the objectives screen.
    /// </summary>
    public void ActionClick()
    {
        AdvertisingSystem.ADShowPop(App);
        OnClick?.Invoke();
    }
}
