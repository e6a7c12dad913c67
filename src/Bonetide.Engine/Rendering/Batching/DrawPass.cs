namespace Bonetide.Engine;

/// <summary>What a draw list is filled for.</summary>
public enum DrawPass
{
    Picture,
    SunShadows,
    ContactShadows,
}
