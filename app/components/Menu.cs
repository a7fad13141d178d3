namespace Velmora.Core;

/// <summary>Marks an object as a menu; it has no behaviour of its own.</summary>
public sealed class Menu : Component;
