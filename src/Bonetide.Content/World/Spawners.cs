namespace Bonetide.Content;

/// <summary>Places for world objects in the scene. An id names the object's save files, so it is unique and never changes.</summary>
public static class Spawners
{
    /// <summary>Brings its object back at every launch, even if it was taken.</summary>
    public static SceneObject Once(string id, WorldObjectID kind) =>
        new SceneObject(id).With(new WorldObjectSpawner(id, kind));

    /// <summary>Brings its object back some real seconds after it was taken or destroyed.</summary>
    public static SceneObject Respawning(string id, WorldObjectID kind, float seconds) =>
        new SceneObject(id).With(new AutoRespawner(id, kind) { DurationRespawn = seconds });
}
