namespace Bonetide.Game;

/// <summary>
/// Names the id under which an immortal kind of record is kept, or with a trailing '*' how its ids begin, so that a
/// reset knows its file even in a run in which no record of it was registered.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ImmortalIdAttribute(string id) : Attribute
{
    public string Id => id;

    public bool Matches(string recordId) =>
        id.EndsWith('*') ? recordId.StartsWith(id[..^1], StringComparison.Ordinal) : recordId == id;
}
