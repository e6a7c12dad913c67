namespace Bonetide.Game;

/// <summary>The logic behind one shown view.</summary>
public interface IViewController
{
    void Enable(object view);
    void Disable();
}
