namespace Bonetide.Game;

/// <summary>Makes a creature on the entity bus flinch, harder for a harder blow.</summary>
public sealed class AIAnimator : EntityBehaviour
{
    private const int FlinchLayer = 1;
    private const float FullFlinchDamage = 100;

    private Animator _animator = null!;

    protected override void OnFirstFrame()
    {
        _animator = Object.Require<Animator>();
        Entity.ChangeHealth.AddListener(OnChangeHealth);
    }

    private void OnChangeHealth(HealthEventData change)
    {
        if (change.Delta >= 0)
            return;
        _animator.SetLayerWeight(FlinchLayer, -change.Delta / FullFlinchDamage);
        _animator.SetTrigger("Get Hit");
    }
}
