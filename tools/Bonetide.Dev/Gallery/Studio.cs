using System.Text.RegularExpressions;
using Bonetide.Desktop;

namespace Bonetide.Dev;

/// <summary>A window in which staged games are drawn and photographed.</summary>
public sealed class Studio : IDisposable
{
    /// <summary>Seconds for screens to finish opening.</summary>
    private const float SettlingTime = 0.6f;

    private readonly string _language;
    private int _faults;

    public Studio(WindowSize size, string language = "English")
    {
        _language = language;
        var log = new Log();
        log.Written += (level, message) =>
        {
            _faults += level == LogLevel.Error ? 1 : 0;
            Console.Error.WriteLine(message);
        };
        Window = new GameWindow(size, log);
        Painter = new FramePainter(log);
    }

    public GameWindow Window { get; }
    public FramePainter Painter { get; }

    /// <summary>Takes the pictures that match, going on past those that fail, and returns the exit code.</summary>
    public int Shoot(IEnumerable<Picture> pictures, string folder, string filter)
    {
        Directory.CreateDirectory(folder);
        var wanted = pictures.Where(picture => Regex.IsMatch(picture.Name, filter)).ToList();
        if (wanted.Count == 0)
            Fail($"No picture's name matches '{filter}'.");
        foreach (var picture in wanted)
        {
            var path = Path.Combine(folder, $"{picture.Name}.png");
            try
            {
                picture.Take(this, path);
                Console.WriteLine(path);
            }
            catch (Exception exception)
            {
                Fail($"{picture.Name}: {exception}");
            }
        }
        return _faults == 0 ? 0 : 1;
    }

    public void ShootGame(string path, Action<Play> arrange, PlayOptions options, bool withUi)
    {
        using var game = Play.NewGame(options with { ScreenSize = Window.Size, SystemLanguage = _language });
        // The first drawing gives the UI its fonts, so that the arrangement clicks where things really are.
        Painter.Paint(game.App);
        arrange(game);
        game.Wait(SettlingTime);
        Capture(game.App, path, withUi);
        if (!withUi)
            return;
        foreach (var label in game.Scene.FindAll<Label>().Where(label => label.Text != "" && label.Overflows))
            Fail($"{path}: \"{label.Text}\" does not fit its place in {label.GetInParent<IView>()}.");
    }

    public void Capture(App app, string path, bool withUi = true)
    {
        // The sea draws its reflection only if it was in sight on the frame before, so that frame comes first.
        Painter.Paint(app, withUi);
        Window.Present();
        Painter.Paint(app, withUi);
        Window.Capture(path);
        Window.Present();
    }

    public void Dispose()
    {
        Painter.Dispose();
        Window.Dispose();
    }

    private void Fail(string message)
    {
        _faults++;
        Console.Error.WriteLine(message);
    }
}
