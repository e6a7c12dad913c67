namespace Bonetide.Game;

/// <summary>A button that sells more cells for gold.</summary>
public abstract class GoldOfferView : OfferView
{
    public Label GoldValue { get; set; } = null!;

    public void ActionClick() => Accept();
}
