namespace Bonetide.Game;

/// <summary>The overlay's controller; its opacity is set by <see cref="BloodEffectController"/>.</summary>
public sealed class BloodEffectViewController : ViewControllerBase<BloodEffectView>
{
    protected override void Show() { }

    protected override void Hide() { }
}
