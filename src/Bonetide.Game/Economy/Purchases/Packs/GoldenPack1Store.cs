namespace Bonetide.Game;

/// <summary>The store's smallest gold pack.</summary>
public sealed class GoldenPack1Store : GoldenPackStoreBase;
