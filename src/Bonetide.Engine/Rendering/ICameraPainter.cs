namespace Bonetide.Engine;

/// <summary>The host's renderer, as the engine sees it.</summary>
public interface ICameraPainter
{
    void Paint(Camera camera);
}
