namespace Bonetide.Game;

/// <summary>A value that tells how far something has come, or where it must come to.</summary>
public interface IProgress<out T>
{
    T Value { get; }
}
