namespace Velmora.Engine;

public abstract class Collider : Component;
