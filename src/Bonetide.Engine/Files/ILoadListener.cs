namespace Bonetide.Engine;

/// <summary>A record, or a part of one, that puts itself in order after its fields were read from a file.</summary>
public interface ILoadListener
{
    void OnLoaded();
}
