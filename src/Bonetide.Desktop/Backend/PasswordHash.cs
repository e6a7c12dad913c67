using System.Security.Cryptography;

namespace Bonetide.Desktop;

/// <summary>Salted, deliberately slow password hashes, compared in constant time.</summary>
public static class PasswordHash
{
    /// <summary>Rounds of the key derivation; slow enough to make guessing dear, quick enough for one sign-in.</summary>
    public const int Iterations = 120_000;

    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static (byte[] Salt, byte[] Hash) Make(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return (salt, Derive(password, salt, Iterations));
    }

    public static bool Matches(string password, byte[] salt, byte[] hash, int iterations) =>
        CryptographicOperations.FixedTimeEquals(Derive(password, salt, iterations), hash);

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
