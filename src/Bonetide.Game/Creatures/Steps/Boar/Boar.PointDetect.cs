namespace Bonetide.Game;

public static partial class Boar
{
    /// <summary>Grunts, and picks a point to wander to.</summary>
    public sealed class PointDetect : PointSearchStep
    {
        public override void Begin()
        {
            base.Begin();
            Voice();
        }

        public override void ForceEnd() => End();
    }
}
