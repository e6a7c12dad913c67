namespace Bonetide.Game;

/// <summary>A button with one look for when it can be used and another for when it cannot.</summary>
public sealed class DisablableButtonView : ViewBase
{
    public SceneObject ActiveObject { get; set; } = null!;
    public SceneObject PassiveObject { get; set; } = null!;
    public Label ActiveButtonText { get; set; } = null!;
    public Label PassiveButtonText { get; set; } = null!;

    public void SetIsVisible(bool value)
    {
        SetIsVisibleActiveObject(value);
        SetIsVisiblePassiveObject(!value);
    }

    public void SetIsVisibleActiveObject(bool value) => ActiveObject.SetActive(value);

    public void SetIsVisiblePassiveObject(bool value) => PassiveObject.SetActive(value);

    public void SetText(string text) => ActiveButtonText.Text = PassiveButtonText.Text = text;
}
