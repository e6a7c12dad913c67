namespace Bonetide.Game;

/// <summary>The store's third gold pack.</summary>
public sealed class GoldenPack3Store : GoldenPackStoreBase;
