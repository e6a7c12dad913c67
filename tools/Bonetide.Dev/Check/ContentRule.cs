namespace Bonetide.Dev;

/// <summary>One thing that must hold of the content. It answers with the mistakes that it finds, or throws at the first.</summary>
public sealed record ContentRule(string Name, Func<Play, IEnumerable<string>> FindMistakes);
