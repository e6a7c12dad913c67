namespace Bonetide.Game;

/// <summary>A view whose show and hide end with its animations; without an animator they end at once.</summary>
public abstract class ViewAnimateBase : ViewBase
{
    public Animator? Animator { get; set; }

    public override void Show() => Begin("Show", _Show);

    public override void Hide() => Begin("Hide", _Hide);

    /// <summary>Called by the show animation as it ends.</summary>
    public void _Show() => base.Show();

    /// <summary>Called by the hide animation as it ends.</summary>
    public void _Hide() => base.Hide();

    private void Begin(AnimatorId trigger, Action end)
    {
        if (Animator is null)
            end();
        else
            Animator.SetTrigger(trigger);
    }
}
