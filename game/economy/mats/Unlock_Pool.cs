namespace Linervale.Game;

/// <summary>Sells a gated area that opens for guests by itself once it is switched on.</summary>
public sealed class Unlock_Pool : GateMat;
