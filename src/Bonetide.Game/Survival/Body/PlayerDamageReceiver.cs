namespace Bonetide.Game;

/// <summary>Takes the hits aimed at the player: a cry, the loss of health and a red flash.</summary>
public sealed class PlayerDamageReceiver : Component, Models.IDamageable
{
    private ViewSlot _flash = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    protected override void Awake() => _flash = new(ViewsSystem, ViewConfigID.ReceiveDamage);

    public void Damage(float value, SceneObject? from)
    {
        if (PlayerDeathModel.IsImmunable)
            return;
        if (Get<AudioIdentifier>() is { } cries)
            AudioSystem.PlayOnce(cries.Pick());
        PlayerHealthModel.AdjustHealth(-value);

        // The routine runs on the view, so that it ends with it whoever hides it.
        _flash.Hide();
        var view = (ReceiveDamageView)_flash.Show();
        view.StartRoutine(Flash(view));
    }

    private IEnumerator Flash(ReceiveDamageView view)
    {
        yield return view.Fade(view.ColorFrom, view.ColorTo, view.DurationIn);
        yield return view.Fade(view.ColorTo, view.ColorFrom, view.DurationOut);
        _flash.Hide();
    }
}
