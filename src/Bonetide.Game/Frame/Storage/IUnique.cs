namespace Bonetide.Game;

/// <summary>A record with an identity, which is also its file's name.</summary>
public interface IUnique
{
    string UUID { get; set; }
}
