namespace Bonetide.Desktop;

/// <summary>The entry point.</summary>
public static class Program
{
    public static int Main() => 0;
}
