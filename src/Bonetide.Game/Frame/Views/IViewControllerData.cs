namespace Bonetide.Game;

/// <summary>A view controller that takes a data record with a show.</summary>
public interface IViewControllerData
{
    void Set(object data);
}
