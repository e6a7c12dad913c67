namespace Bonetide.Game;

/// <summary>A modal waiting indicator with a close button.</summary>
public sealed class LoadingCircleView : ViewBase
{
    public event Action? OnClose;

    public SceneObject CloseButton { get; set; } = null!;

    public void SetVisibleCloseButton(bool isVisible) => CloseButton.SetActive(isVisible);

    public void Close() => OnClose?.Invoke();
}
