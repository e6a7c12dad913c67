namespace Bonetide.Game;

/// <summary>The saved live objectives, which a game reset keeps.</summary>
[ImmortalId("Objectives")]
public sealed class ObjectivesModelData : DataBase, IImmortal
{
    public ObjectivesData ObjectivesData = new();
}

/// <summary>The live objectives packed into arrays; each condition points into the array of its shape.</summary>
public sealed class ObjectivesData
{
    public ObjectiveEntryData[] ObjectivesDatas = [];
    public int[] IntDatas = [];
    public bool[] BoolDatas = [];
}

/// <summary>One packed objective.</summary>
public sealed class ObjectiveEntryData
{
    public ushort Id;
    public ObjectiveID ObjectiveID;
    public ConditionEntryData[] Conditions = [];
}

/// <summary>One packed condition: its kind, and its place in the array of its shape.</summary>
public sealed class ConditionEntryData
{
    public ushort Id;
    public ConditionID ConditionID;
}
