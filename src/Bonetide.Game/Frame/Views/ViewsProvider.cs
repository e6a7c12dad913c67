namespace Bonetide.Game;

/// <summary>The authored view templates; the view sits on the root of the tree that each builds.</summary>
public sealed class ViewsProvider : Provider<ViewID, Func<IView>>;
