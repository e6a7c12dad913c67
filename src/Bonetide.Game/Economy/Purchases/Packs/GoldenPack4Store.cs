namespace Bonetide.Game;

/// <summary>The store's largest gold pack.</summary>
public sealed class GoldenPack4Store : GoldenPackStoreBase;
