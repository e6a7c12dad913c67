namespace Bonetide.Game;

/// <summary>A HUD bar of the shelter's health.</summary>
public sealed class ShelterHealthBarView : ViewAnimateBase
{
    public Image HealthImage { get; set; } = null!;

    public void SetHealthAmount(float amount) => HealthImage.FillAmount = amount;

    public void PlayUp() => Animator?.SetTrigger("Up");
}
