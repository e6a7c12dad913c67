namespace Bonetide.Game;

/// <summary>Plays any animation for a time, with a cry.</summary>
public abstract class VoicedTriggerStep : SetTriggerToAnimator
{
    protected override void OnBegin()
    {
        base.OnBegin();
        Voice();
    }
}
