namespace Bonetide.Engine;

/// <summary>What a render list is filled for.</summary>
public enum DrawPass
{
    Picture,
    SunShadows,
    ContactShadows,
}
