/*
 * Gives the attack HUD's controllers plain setters for its labels and bars, and one method for
 * each animator trigger. It holds no state of its own: ObjectiveAttackProcessViewController
 * supplies the values and the show and hide motions, and ObjectiveAttackProcessController plays
 * the two moves around cards.
 */
namespace Bonetide.Game;

/// <summary>The HUD of a running night attack: the shelter's health, the wave's progress and the time left until morning.</summary>
public sealed class ObjectiveAttackProcessView : ViewBase
{
    /// <summary>
    /// Converted once for the type, not at each play. The strings must match the animator's trigger
    /// names.
    /// </summary>
    private static readonly AnimatorId MoveFirst = "MoveFirst";
    private static readonly AnimatorId MoveSecond = "MoveSecond";
    private static readonly AnimatorId Stay = "Stay";
    private static readonly AnimatorId ShowTrigger = "Show";
    private static readonly AnimatorId HideTrigger = "Hide";

    public Label ShelterHPText { get; set; } = null!;
    public Label TimeText { get; set; } = null!;
    public Label ZombiesAliveText { get; set; } = null!;
    public Slider Slider { get; set; } = null!;
    public Image FillImage { get; set; } = null!;
    public Animator Animator { get; set; } = null!;

    public void SetShelterHPText(string text) => ShelterHPText.Text = text;

    public void SetTimeText(string text) => TimeText.Text = text;

    /// <summary>
    /// The controller passes the spawned and total counts here, such as "5 / 20".
    /// </summary>
    public void SetZombiesAliveText(string text) => ZombiesAliveText.Text = text;

    public void SetFillAmount(float amount) => FillImage.FillAmount = amount;

    public void SetSliderValue(float value) => Slider.Value = value;

    public void PlayMoveFirst() => Animator.SetTrigger(MoveFirst);

    public void PlayMoveSecond() => Animator.SetTrigger(MoveSecond);

    public void PlayStay() => Animator.SetTrigger(Stay);

    public void PlayShow() => Animator.SetTrigger(ShowTrigger);

    public void PlayHide() => Animator.SetTrigger(HideTrigger);
}
