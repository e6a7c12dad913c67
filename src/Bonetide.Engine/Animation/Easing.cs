namespace Bonetide.Engine;

/// <summary>How a value travels from key to key; two keys at one time make a jump in any of them.</summary>
public enum Easing
{
    /// <summary>Flows through the keys without overshooting them.</summary>
    Smooth,

    /// <summary>Comes to rest at every key.</summary>
    InOut,

    Linear,
}
