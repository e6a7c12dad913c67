using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Color = Bonetide.Engine.Color;

namespace Bonetide.Desktop;

/// <summary>
/// Shows in the window, in one line and the player's language, why a start stopped, since a player who started the
/// game from an icon sees neither stderr nor game.log.
/// </summary>
public static class StopCard
{
    public static readonly TimeSpan ShownFor = TimeSpan.FromSeconds(8);

    private const int LargestText = 28;
    private const int SmallestText = 12;
    private const float TextWidth = 0.92f;
    private const int FrameMs = 33;

    /// <summary>The line for a file that another program holds, named relative to the data folder where it lies there.</summary>
    public static string HeldLine(SaveHeldException held, string dataFolder) =>
        HeldLine(NameOf(held.File, dataFolder), dataFolder);

    public static string HeldLine(string file, string dataFolder) =>
        string.Format(
            CultureInfo.InvariantCulture,
            Texts.Provider.Item(LanguageOf(dataFolder)).Value.Item(LocalizationKeyID.StartStop_FileHeld),
            file
        );

    public static string NameOf(string file, string dataFolder)
    {
        var relative = Path.GetRelativePath(Path.GetFullPath(dataFolder), Path.GetFullPath(file));
        return relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative)
            ? file
            : relative.Replace('\\', '/');
    }

    /// <summary>
    /// The language that the player chose, as the game keeps it, or else the system's. Only read: the game that would
    /// have read it did not start, and a choice that cannot be read yet is no reason to write anything.
    /// </summary>
    public static LocalizationLanguageID LanguageOf(string dataFolder)
    {
        var chosen = new LocalizationModel.Data();
        try
        {
            var path = Path.Combine(dataFolder, StorageMobile.Folder, "Localization");
            if (File.Exists(path))
            {
                using var file = new FileStream(
                    path,
                    FileMode.Open,
                    FileAccess.Read,
                    FileShare.ReadWrite | FileShare.Delete
                );
                using var bytes = new MemoryStream();
                file.CopyTo(bytes);
                RecordReader.Read(bytes.ToArray(), chosen);
            }
        }
        catch (Exception exception)
            when (DataFolder.IsDiskFault(exception) || exception is System.Text.Json.JsonException)
        {
            // The system's language says it well enough.
        }
        var language = (LocalizationLanguageID)chosen.LanguageIDCurrent;
        if (Texts.Provider.Has(language))
            return language;
        return Enum.TryParse(SystemLanguage.EnglishName, out language) && Texts.Provider.Has(language)
            ? language
            : LocalizationLanguageID.English;
    }

    /// <summary>Shows the line until its time is up, the window is closed, a key or button is pressed, or a signal asks to quit.</summary>
    public static void Show(GameWindow window, Log log, QuitSignals signals, string line)
    {
        using var drawer = new UiDrawer(log);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < ShownFor && !window.IsClosing && !signals.IsRaised)
        {
            var size = window.Size;
            var pixels = LargestText;
            while (pixels > SmallestText && drawer.LineWidth(line, pixels) > size.X * TextWidth)
                pixels--;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(ToRaylib(Theme.Smoke.WithAlpha(1)));
            drawer.DrawLine(line, size / 2, pixels, Theme.Parchment);
            window.Present();
            Raylib.PollInputEvents();
            if (Raylib.GetKeyPressed() != 0 || IsAnyButtonPressed())
                return;
            Thread.Sleep(FrameMs);
        }
    }

    private static bool IsAnyButtonPressed() =>
        Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Right);

    private static Raylib_cs.Color ToRaylib(Color color)
    {
        var packed = color.Pack();
        return new Raylib_cs.Color((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
