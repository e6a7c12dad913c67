namespace Bonetide.Game;

/// <summary>Writes a span of game time on a label as hours and minutes, when it has changed.</summary>
public sealed class CountdownText(Label label)
{
    private int _minutes = -1;

    /// <summary>Shows, without a sign, how far two game hours lie apart the short way round the clock.</summary>
    public void SetHoursBetween(float now, float target) =>
        SetMinutes((int)(MathF.Abs(MathF.IEEERemainder(target - now, 24)) * 60));

    public void SetMinutes(int minutes)
    {
        if (minutes == _minutes)
            return;
        _minutes = minutes;
        label.Text = $"{minutes / 60:00}:{minutes % 60:00}";
    }
}
