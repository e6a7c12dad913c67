namespace Bonetide.Game;

/// <summary>The face of an on-screen action button: an image with a default and an active sprite.</summary>
public sealed class ActionButton
{
    public ActionButton(Image image, Sprite iconDefault, Sprite iconActive)
    {
        (Image, IconDefault, IconActive) = (image, iconDefault, iconActive);
        image.PointerDown += _ => OnPointerDown?.Invoke();
        image.PointerUp += _ => OnPointerUp?.Invoke();
    }

    public event Action? OnPointerDown;
    public event Action? OnPointerUp;

    public Image Image { get; }
    public Sprite IconDefault { get; }
    public Sprite IconActive { get; }

    public void SetIcon(Sprite icon) => Image.Sprite = icon;
}
