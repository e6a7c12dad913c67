namespace Bonetide.Game;

public static partial class Bear
{
    /// <summary>Picks a point to wander to, and growls.</summary>
    public sealed class PointDetectSoundBear : PointSearchStep
    {
        protected override bool ReadsAtOnce => true;

        protected override void Search()
        {
            base.Search();
            Voice();
        }
    }
}
