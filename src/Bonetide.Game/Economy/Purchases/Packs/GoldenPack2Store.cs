namespace Bonetide.Game;

/// <summary>The store's second gold pack.</summary>
public sealed class GoldenPack2Store : GoldenPackStoreBase;
