/*
 * Holds the number payloads that an ItemProperty.Value carries. Int and Float pair a current
 * number with the default it started from, Range clamps its current number to two limits, and
 * RandomRange only keeps the limits for a draw from a RandomSource. They are classes, so a Value
 * holds them by reference, and each concrete type has a Clone for when two owners must not share
 * one.
 */
namespace Bonetide.Game;

public static partial class ItemProperty
{
    /// <summary>A whole number that moves away from its starting value, without limits.</summary>
    public sealed class Int
    {
        [Saved]
        private int m_Current;

        [Saved]
        private int m_Default;

        public Int() { }

        public Int(int value) => m_Current = m_Default = value;

        public int Current
        {
            get => m_Current;
            set => m_Current = value;
        }
        public int Default => m_Default;
        /// <summary>
        /// The cast comes before the division, so 3 of 4 gives 0.75 rather than 0; a default of 0
        /// gives NaN or infinity, not an exception.
        /// </summary>
        public float Ratio => (float)m_Current / m_Default;

        /// <summary>
        /// A shallow copy is enough, as both fields are plain numbers.
        /// </summary>
        public Int Clone() => (Int)MemberwiseClone();

        public override string ToString() => $"{Current}";
    }

    /// <summary>A number that moves away from its starting value, without limits.</summary>
    public sealed class Float
    {
        [Saved]
        private float m_Current;

        [Saved]
        private float m_Default;

        public Float() { }

        public Float(float value) => m_Current = m_Default = value;

        public float Current
        {
            get => m_Current;
            set => m_Current = value;
        }
        public float Default => m_Default;
        public float Ratio => m_Current / m_Default;

        public Float Clone() => (Float)MemberwiseClone();

        public override string ToString() => $"{Current}";
    }

    /// <summary>A number that is kept between two limits.</summary>
    public abstract class Range<T>
        where T : struct, INumber<T>
    {
        [Saved]
        private T m_Current;

        [Saved]
        private T m_Min;

        [Saved]
        private T m_Max;

        public T Current
        {
            get => m_Current;
            // Both limits start at 0, so set them before this: with Min 0 and Max 10, 12 becomes
            // 10 and -3 becomes 0, but with Max not yet set 12 becomes 0.
            set => m_Current = value < m_Min ? m_Min : T.Min(value, m_Max);
        }
        /// <summary>
        /// Moving either limit leaves Current as it is until Current is next set.
        /// </summary>
        public T Min
        {
            get => m_Min;
            set => m_Min = value;
        }
        public T Max
        {
            get => m_Max;
            set => m_Max = value;
        }
        /// <summary>
        /// Measured from zero, not from Min: 5 between 5 and 10 gives 0.5.
        /// </summary>
        public float Ratio => float.CreateChecked(m_Current) / float.CreateChecked(m_Max);

        public override string ToString() => $"{Current} / {Max}";
    }

    public sealed class IntRange : Range<int>
    {
        public IntRange Clone() => (IntRange)MemberwiseClone();
    }

    public sealed class FloatRange : Range<float>
    {
        public FloatRange Clone() => (FloatRange)MemberwiseClone();
    }

    /// <summary>Two limits to draw a number between.</summary>
    public abstract class RandomRange<T>
        where T : struct
    {
        [Saved]
        private T m_Min;

        [Saved]
        private T m_Max;

        public T Min
        {
            get => m_Min;
            init => m_Min = value;
        }
        public T Max
        {
            get => m_Max;
            init => m_Max = value;
        }

        public override string ToString() => $"{Min} - {Max}";
    }

    public sealed class RandomInt : RandomRange<int>
    {
        /// <summary>Never the maximum itself.</summary>
        public int RandomValue(RandomSource random) => random.Range(Min, Max);

        public RandomInt Clone() => (RandomInt)MemberwiseClone();
    }

    public sealed class RandomFloat : RandomRange<float>
    {
        public float RandomValue(RandomSource random) => random.Range(Min, Max);

        public RandomFloat Clone() => (RandomFloat)MemberwiseClone();
    }
}
