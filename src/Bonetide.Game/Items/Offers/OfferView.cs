namespace Bonetide.Game;

/// <summary>A button that sells more cells.</summary>
public abstract class OfferView : ViewBase
{
    /// <summary>The player has pressed it and, if it asks for that, watched the ad.</summary>
    public event Action? OnClick;

    protected void Accept() => OnClick?.Invoke();
}
