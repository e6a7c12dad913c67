namespace Bonetide.Engine;

/// <summary>The way a partly filled image grows.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
}
