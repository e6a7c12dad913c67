namespace Bonetide.Content;

/// <summary>A row that knows where it was written, so that a later check can point at it.</summary>
public abstract class TableRow
{
    /// <summary>Such as "items.yaml:212".</summary>
    public string Place { get; internal set; } = "";

    public ContentException Mistake(string problem) => new(Place, problem);
}
