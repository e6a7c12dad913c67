namespace Bonetide.Game;

/// <summary>The sounds that a surface can make.</summary>
public enum SoundType
{
    Footstep,
    Waterstep,
    BulletImpact,
    Chop,
    Hit,
    Jump,
    Land,
    SpearPenetration,
    ArrowPenetration,
}
