namespace Bonetide.Game;

/// <summary>Where records are kept between runs. A fault is logged and answered with false, never thrown.</summary>
public interface IStorage
{
    bool IsHasSave(IUnique record);
    bool Save(IUnique record);
    bool Load(IUnique record);
    void Clear(IUnique record);
    void ClearAll();
}
