/*
 * Raises OnClick for a press on the inventory button, after a call to the advertising system, and
 * gives its controller switches for the button's interactable state and its two animations.
 */
namespace Bonetide.Game;

/// <summary>The HUD button that opens the inventory.</summary>
public sealed class InventoryInteractView : ViewBase
{
    public event Action? OnClick;

    public Button Button { get; set; } = null!;
    public Animator Animator { get; set; } = null!;

    public void OpenInventoryView()
    {
        AdvertisingSystem.ADShowPop(App);
        OnClick?.Invoke();
    }

    public void SetIsInteractable(bool isInteractable) => Button.Interactable = isInteractable;

    public void PlayPulse() => Animator.SetTrigger("Pulse");

    public void PlayDefault() => Animator.SetTrigger("Default");
}
