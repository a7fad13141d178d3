namespace Velmora.Util;

/// <summary>Stands in a scene for trying the curtains out by hand. It does nothing by itself.</summary>
public sealed class SimpleLoadingTestMain : Component;
