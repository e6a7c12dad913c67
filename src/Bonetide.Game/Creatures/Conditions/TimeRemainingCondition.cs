namespace Bonetide.Game;

/// <summary>Holds once a timer has counted so many seconds.</summary>
public sealed class TimeRemainingCondition(TimerBase timer, float remainingTime) : ConditionBase
{
    public override bool IsTrue => timer.Passed >= remainingTime;
}
