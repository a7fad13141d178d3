namespace Velmora.Engine;

/// <summary>What a member of a layout group asks for, in place of its box's size.</summary>
public sealed class LayoutItem : Component
{
    public Vector2 Minimum { get; set; }

    public Vector2 Preferred { get; set; }

    /// <summary>Its weight when the group shares out spare room.</summary>
    public Vector2 Flexible { get; set; }
}
