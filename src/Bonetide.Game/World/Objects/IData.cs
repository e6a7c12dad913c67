namespace Bonetide.Game;

/// <summary>Rewrites the record ids of one record owner.</summary>
public delegate void DataProcessing(IEnumerable<IUnique> uniques);

/// <summary>A part of a world object that owns save records, whose ids the factory makes unique to the copy.</summary>
public interface IData
{
    IEnumerable<IUnique> Uniques { get; }

    event Action? OnDataInitialize;

    /// <summary>Tells the owner that its record ids are final, so that it can load.</summary>
    void UUIDInitialize();
}
