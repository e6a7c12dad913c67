/*
 * Keeps each secret in a store of its own, made on first use and then reused by key. TryCreate is
 * the only way to an instance and proves that the store works before handing it out, so the caller
 * has to deal with null instead of with a keychain that fails later. Read, Write and Delete all go
 * through StorageOf.
 */
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Bonetide.Desktop;

/// <summary>Secrets in the system's keychain: the keyring on Linux, the keychain on macOS, the user's protected data on Windows.</summary>
public sealed class KeychainCredentialStore : ICredentialStore
{
    /// <summary>
    /// Part of the folder, the label and the lookup attributes, so a new value would leave secrets
    /// already saved out of reach.
    /// </summary>
    private const string Service = "Bonetide";
    private readonly Dictionary<string, Storage> _storages = [];
    private readonly string _folder;

    private KeychainCredentialStore(string folder) => _folder = folder;

    /// <summary>The keychain, or null where there is none that works.</summary>
    public static KeychainCredentialStore? TryCreate(Log log)
    {
        // The Create option matters: without it a missing folder comes back as an empty string,
        // and the combined path would be relative.
        var folder = Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.Create
            ),
            Service
        );
        try
        {
            var store = new KeychainCredentialStore(folder);
            // Tries the store for real under a key of its own, and throws if it does not work.
            store.StorageOf("probe").VerifyPersistence();
            return store;
        }
        catch (Exception exception) when (MissingLibrary(exception) is { } library)
        {
            log.Warning($"No keychain: {library} is not installed, so a remembered password lasts until the game ends");
            return null;
        }
        catch (Exception exception)
        {
            log.Warning("No keychain, so a remembered password lasts until the game ends", exception);
            return null;
        }
    }

    public string Read(string key) => Encoding.UTF8.GetString(StorageOf(key).ReadData());

    public void Write(string key, string secret) => StorageOf(key).WriteData(Encoding.UTF8.GetBytes(secret));

    public void Delete(string key) => StorageOf(key).Clear(ignoreExceptions: true);

    private Storage StorageOf(string key)
    {
        if (_storages.TryGetValue(key, out var storage))
            return storage;
        // The key is in the file name, the keyring attributes and the keychain account, which
        // keeps secrets apart.
        var properties = new StorageCreationPropertiesBuilder($"{key}.secret", _folder)
            .WithLinuxKeyring(
                "org.bonetide.credentials",
                "default",
                $"{Service} {key}",
                new("Service", Service),
                new("Key", key)
            )
            .WithMacKeyChain(Service, key)
            .Build();
        return _storages[key] = Storage.Create(properties);
    }

    // The loader's own words list every place that it searched, over a thousand characters, for the one name that matters.
    private static string? MissingLibrary(Exception exception)
    {
        // The loader's exception may be wrapped in others, so the whole chain is searched. From
        // "Unable to load shared library 'libsecret-1.so.0' or ..." it takes libsecret-1.so.0.
        for (Exception? cause = exception; cause is not null; cause = cause.InnerException)
        {
            if (cause is DllNotFoundException)
                return Regex.Match(cause.Message, "'([^']+)'") is { Success: true } named
                    ? named.Groups[1].Value
                    : "the keychain's library";
        }
        // Null makes the first catch's filter fail, so the general one handles the exception.
        return null;
    }
}
