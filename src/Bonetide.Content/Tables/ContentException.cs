namespace Bonetide.Content;

/// <summary>A mistake in authored content, named by its place.</summary>
public sealed class ContentException(string place, string problem) : Exception($"{place}: {problem}");
