namespace Velmora.Util.SimpleTF;

/// <summary>Marks its object as a preset pose: its world position and rotation, and its local scale.</summary>
public sealed class SimpleTransformInfo : Component
{
    public string Key { get; init; } = "";
}
