namespace Bonetide.Game;

/// <summary>How much one hit of a tool takes from a resource of one kind.</summary>
public sealed record ExtractionSetting(FPTool.ToolPurpose ToolID, int ExtractionRate);
