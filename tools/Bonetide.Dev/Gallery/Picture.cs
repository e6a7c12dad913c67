namespace Bonetide.Dev;

/// <summary>One file of the gallery, and how to make it at a path.</summary>
public sealed record Picture(string Name, Action<Studio, string> Take)
{
    /// <summary>A new game as the player sees it, once it has been arranged.</summary>
    public static Picture Screen(string name, Action<Play> arrange, PlayOptions? options = null) =>
        new(name, (studio, path) => studio.ShootGame(path, arrange, options ?? new(), withUi: true));

    /// <summary>Widgets by themselves, over everything else.</summary>
    public static Picture Sheet(string name, Func<Widget> build) =>
        Screen(
            name,
            game =>
                game.Scene.Add(
                    new Canvas { Order = int.MaxValue }
                        .With(build())
                        .Object
                )
        );

    /// <summary>Like a screen, without the UI.</summary>
    public static Picture World(string name, Action<Play> arrange) =>
        new(name, (studio, path) => studio.ShootGame(path, arrange, new(), withUi: false));

    /// <summary>Shapes side by side on a sheet.</summary>
    public static Picture Models(string name, Func<IEnumerable<Shape>> shapes) =>
        new(name, (_, path) => ContactSheet.Save(path, shapes()));
}
