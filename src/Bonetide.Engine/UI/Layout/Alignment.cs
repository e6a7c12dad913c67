namespace Bonetide.Engine;

/// <summary>Turns anchors into alignments, and alignments into numbers.</summary>
public static class Alignment
{
    extension(Anchor anchor)
    {
        public Align Horizontal => Align.Start + (int)anchor % 3;
        public Align Vertical => Align.Start + (int)anchor / 3;
    }

    extension(Align align)
    {
        /// <summary>The share of the spare room that goes before the thing aligned.</summary>
        public float Lead =>
            align switch
            {
                Align.Start => 0,
                Align.End => 1,
                _ => 0.5f,
            };
    }
}
