/*
 * Finds the installed fonts that can show text and Korean, and measures or rasterises characters
 * with them. The constructor lists the font files but opens none; the first character that reaches
 * a lazy entry makes Open choose a file for it. Rasterise asks the text font first and the Korean
 * one only if that yields nothing. Advance measures through Rasterise and falls back to estimates,
 * so it gives a width even on a machine without fonts.
 */
namespace Bonetide.Desktop;

/// <summary>The fonts found on this machine, each opened when a character first needs it.</summary>
internal sealed class FontSet : IFontMetrics
{
    private const int MeasuringSize = 128;

    // Each list names the Debian font first, then its stand-ins on Windows, macOS and other systems.
    private static readonly string[] Text = ["OpenSans-Semibold", "OpenSans-Regular", "segoeui", "Arial", "DejaVuSans"];
    /// <summary>
    /// Text must be declared above this line, because static fields are initialised in order and
    /// this one copies its names.
    /// </summary>
    private static readonly string[] BoldText = ["OpenSans-Bold", "segoeuib", "Arial Bold", "DejaVuSans-Bold", .. Text];
    private static readonly string[] Korean = ["NanumBarunGothic", "NanumGothic", "malgun", "AppleGothic"];
    private static readonly string[] BoldKorean = ["NanumBarunGothicBold", "NanumGothicBold", "malgunbd", .. Korean];

    /// <summary>
    /// Advances are in ems, so one entry per character and weight serves every size.
    /// </summary>
    private readonly Dictionary<(char, bool), float> _advances = [];
    private readonly EstimatedFontMetrics _estimates = new();
    private readonly string[] _files = FindFiles();
    private readonly Log _log;
    /// <summary>
    /// A null from Open is kept too, so a missing font is looked for and warned about once per
    /// entry.
    /// </summary>
    private readonly Lazy<FontFile?>[] _regular;
    private readonly Lazy<FontFile?>[] _bold;

    public FontSet(Log log)
    {
        _log = log;
        _regular = [new(() => Open(Text)), new(() => Open(Korean))];
        _bold = [new(() => Open(BoldText)), new(() => Open(BoldKorean))];
    }

    public float Advance(char character, bool isBold)
    {
        // The rasteriser measures no blank but the ordinary space.
        if (character == '\u00a0')
            character = ' ';
        if (!_advances.TryGetValue((character, isBold), out var advance))
        {
            // An advance of 70 pixels gives 70.5 / 128, about 0.55 em. A null bitmap carries
            // through the arithmetic to the estimate, which is then remembered as well.
            _advances[(character, isBold)] = advance =
                (Rasterise(new Glyph(character, isBold, MeasuringSize))?.Advance + 0.5f) / MeasuringSize
                ?? _estimates.Advance(character, isBold);
        }
        return advance;
    }

    /// <summary>From the first font that has the character; null when none has.</summary>
    public GlyphBitmap? Rasterise(Glyph glyph) =>
        (glyph.IsBold ? _bold : _regular)
            .Select(font => font.Value?.Rasterise(glyph.Character, glyph.PixelSize))
            .FirstOrDefault(bitmap => bitmap is not null);

    private static string[] FindFiles()
    {
        string[] folders =
        [
            Path.Combine(AppContext.BaseDirectory, "fonts"),
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            "/System/Library/Fonts",
            "/Library/Fonts",
        ];
        // Options made this way skip folders that may not be read instead of throwing, and
        // ignoring case also finds names ending in .TTF.
        var everywhere = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            MatchCasing = MatchCasing.CaseInsensitive,
        };
        return
        [
            .. folders
                .Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*.ttf", everywhere)),
        ];
    }

    private FontFile? Open(string[] names)
    {
        // Names are the outer loop, so a preferred name in any folder beats a later name in an
        // earlier folder; folder order only decides between files of the same name.
        var paths = names.SelectMany(name =>
            _files.Where(file =>
                Path.GetFileNameWithoutExtension(file).Equals(name, StringComparison.OrdinalIgnoreCase)
            )
        );
        foreach (var path in paths)
        {
            try
            {
                return new FontFile(path);
            }
            catch (Exception exception)
                when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                _log.Warning($"The font {path} cannot be read: {exception.Message}");
            }
        }
        _log.Warning(
            $"The font {names[0]}.ttf is missing. Install it, or put it in a 'fonts' folder beside the program."
        );
        return null;
    }
}
