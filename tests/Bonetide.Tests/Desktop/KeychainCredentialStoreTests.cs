using Bonetide.Desktop;

namespace Bonetide.Tests.Desktop;

public sealed class KeychainCredentialStoreTests
{
    /// <summary>Enough for one line of the log that names what is missing.</summary>
    private const int MostCharacters = 160;

    [Fact]
    public void A_machine_without_a_keychain_is_told_so_in_one_short_line()
    {
        var log = new Log();
        var lines = new List<string>();
        log.Written += (_, message) => lines.Add(message);

        // Where the keychain works there is nothing to say; the machines that run the tests have none.
        if (KeychainCredentialStore.TryCreate(log) is not null)
        {
            Assert.Empty(lines);
            return;
        }
        var line = Assert.Single(lines);
        Assert.StartsWith("No keychain", line);
        Assert.True(line.Length <= MostCharacters, $"{line.Length} characters: {line}");
    }
}
