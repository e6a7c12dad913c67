/*
 * Parses small broken tables and checks the whole message: an unknown key or a bad value is placed
 * at its own line, a missing name at the line where its row starts.
 */
namespace Bonetide.Tests;

public sealed class TableTests
{
    [Theory]
    [InlineData("- { name: a }\n- { name: b, colour: red }", "t.yaml:2: Row has no \"colour\"")]
    [InlineData("- name: a\n  place: [1, x, 3]", "t.yaml:2: \"x\" is no Single")]
    [InlineData("- place: [1, 2, 3]", "t.yaml:1: \"Name\" is missing")]
    public void AMistakeNamesItsPlace(string yaml, string message) =>
        Assert.Equal(message, Assert.Throws<ContentException>(() => Table.Parse<Row[]>("t.yaml", yaml)).Message);

    /// <summary>
    /// Name has no default and so must be given; Place may be left out.
    /// </summary>
    public sealed record Row(string Name, Vector3 Place = default);
}
