namespace Bonetide.Game;

/// <summary>Keeps secrets where the operating system protects them, by key. A store that fails throws.</summary>
public interface ICredentialStore
{
    string Read(string key);

    void Write(string key, string secret);

    void Delete(string key);
}
