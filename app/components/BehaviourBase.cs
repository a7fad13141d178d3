namespace Velmora.Util;

/// <summary>A common base for components built on the framework.</summary>
public class BehaviourBase : Component;
