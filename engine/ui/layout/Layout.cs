namespace Velmora.Engine;

/// <summary>Places its object's children whenever they are measured, drawn or tapped.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays the children out now.</summary>
    public void Rebuild() => Placing.Of(Node).Arranged(Node);

    protected internal abstract void Arrange(Vector2 size);
}
