namespace Bonetide.Engine;

/// <summary>A texture with a depth buffer that cameras draw into.</summary>
public sealed class RenderTexture(int size) : Texture(size);
