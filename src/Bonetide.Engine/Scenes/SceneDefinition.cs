namespace Bonetide.Engine;

/// <summary>How a scene is built: stages that a background load spreads over frames, one each.</summary>
public sealed record SceneDefinition(params Action<Scene>[] Stages);
