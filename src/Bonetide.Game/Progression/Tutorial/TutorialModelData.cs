namespace Bonetide.Game;

/// <summary>The saved tutorial progress, which a game reset keeps.</summary>
[ImmortalId("Tutorial")]
public sealed class TutorialModelData : DataBase, IImmortal
{
    public bool IsComplete;
    public bool IsStart;
    public bool IsHasObjectiveId;
    public ushort ObjectiveId;
    public int Step;

    public void Set<T>(ref T field, T value)
    {
        field = value;
        ChangeData();
    }
}
