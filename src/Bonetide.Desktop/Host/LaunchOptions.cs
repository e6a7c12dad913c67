namespace Bonetide.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, WindowSize Size, bool IsTouch, bool IsDebugBuild, int? Seed);
