namespace Bonetide.Game;

/// <summary>Where there is no protected store: a remembered password lasts until the game ends, and is never written.</summary>
public sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> _secrets = [];

    public string Read(string key) => _secrets.GetValueOrDefault(key, "");

    public void Write(string key, string secret) => _secrets[key] = secret;

    public void Delete(string key) => _secrets.Remove(key);
}
