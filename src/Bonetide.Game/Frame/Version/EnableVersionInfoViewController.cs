namespace Bonetide.Game;

public interface IEnableVersionInfoViewController;

/// <summary>Would show the version notice; this edition never does.</summary>
public sealed class EnableVersionInfoViewController : IController, IEnableVersionInfoViewController
{
    public void Enable() { }

    public void Start() { }

    public void Disable() { }
}
