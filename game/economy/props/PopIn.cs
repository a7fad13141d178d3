namespace Linervale.Game;

/// <summary>Grows a purchase from nothing to its size, at so many units of scale a second.</summary>
public sealed class PopIn(float speed)
{
    private Node? _growing;

    public bool IsRunning => _growing is not null;

    public Vector3 FullScale { get; private set; }

    public void Begin(Node node)
    {
        // Something that was switched off half grown must not take that for its size.
        if (!IsRunning)
            FullScale = node.LocalScale;
        _growing = node;
        node.LocalScale = Vector3.Zero;
    }

    /// <summary>To be called every frame.</summary>
    public void Advance()
    {
        if (_growing is null)
            return;
        _growing.LocalScale = Maths.MoveTowards(_growing.LocalScale, FullScale, speed * Time.Delta);
        if (_growing.LocalScale == FullScale)
            _growing = null;
    }
}
