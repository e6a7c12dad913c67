namespace Bonetide.Game;

/// <summary>Shows one HUD view while the player lives, and again after either kind of revival.</summary>
/// <remarks>It does not listen to the death: the death flow hides every view, and a hidden view is forgotten.</remarks>
public abstract class LivingHudController(ViewConfigID viewID) : IController
{
    private ViewSlot? _slot;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    public IView? View => Slot.View;

    /// <summary>Override to add conditions, and call <see cref="UpdateViewVisible"/> when they change.</summary>
    public virtual bool IsCanShow => !PlayerHealthModel.IsDead;

    private ViewSlot Slot => _slot ??= new(ViewsSystem, viewID);

    public virtual void Enable()
    {
        PlayerDeathModel.OnRevival += UpdateViewVisible;
        PlayerDeathModel.OnRevivalPrelim += UpdateViewVisible;
        UpdateViewVisible();
    }

    public void Start() { }

    public virtual void Disable()
    {
        PlayerDeathModel.OnRevival -= UpdateViewVisible;
        PlayerDeathModel.OnRevivalPrelim -= UpdateViewVisible;
        Slot.Hide();
    }

    protected virtual void UpdateViewVisible() => Slot.ShowIf(IsCanShow);
}
