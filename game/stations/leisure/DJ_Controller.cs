namespace Linervale.Game;

/// <summary>Marks the DJ figure. The booth switches its animation; it does nothing by itself.</summary>
public sealed class DJ_Controller : Component;
