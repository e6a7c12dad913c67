namespace Bonetide.Tests;

/// <summary>An app with one empty scene and a data folder of its own, for testing components by themselves.</summary>
public sealed class EmptyApp : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bonetide-");

    public EmptyApp()
    {
        App = new App(new AppSetup { DataFolder = _folder.FullName, Seed = 1 });
        App.Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                Errors.Add(message);
        };
        Scene = App.Scenes.Open();
    }

    public App App { get; }
    public Scene Scene { get; }

    /// <summary>The logged errors; those that a test leaves here fail it.</summary>
    public List<string> Errors { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step(1 / 60f);
    }

    public void Dispose()
    {
        App.Dispose();
        _folder.Delete(recursive: true);
        if (Errors.Count > 0)
            Assert.Fail(Errors[0]);
    }
}
