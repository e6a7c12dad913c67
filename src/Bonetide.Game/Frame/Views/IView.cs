namespace Bonetide.Game;

/// <summary>A passive part of the screen, whose events tell when its show or hide has ended.</summary>
public interface IView
{
    event Action<IView>? OnShow;
    event Action<IView>? OnHide;

    SceneObject Object { get; }

    void Show();
    void Hide();
}
