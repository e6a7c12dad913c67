/*
 * Ties the button of a shown view to two handlers that subclasses fill in, and starts each showing
 * unlit.
 */
namespace Bonetide.Game;

/// <summary>Hears an action button's presses while it is shown.</summary>
public abstract class ActionButtonViewController<V> : ViewControllerBase<V>
    where V : class, IActionButtonView
{
    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    protected override void Show()
    {
        View.Button.OnPointerDown += OnPointerDown;
        View.Button.OnPointerUp += OnPointerUp;
        SetLit(false);
    }

    protected override void Hide()
    {
        // After this no release arrives, so a subclass that keeps something going between press
        // and release must end it in its own Hide.
        View.Button.OnPointerDown -= OnPointerDown;
        View.Button.OnPointerUp -= OnPointerUp;
    }

    protected abstract void OnPointerDown();

    protected virtual void OnPointerUp() { }

    protected void SetLit(bool isLit) => View.Button.SetIcon(isLit ? View.Button.IconActive : View.Button.IconDefault);
}
