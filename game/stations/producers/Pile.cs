namespace Linervale.Game;

/// <summary>A stack of empty glasses or raw pieces beside a producer. It is for show: each new item is a copy that starts from it.</summary>
public abstract class Pile : Component
{
    /// <summary>The stack points, bottom first, at least as many as the producer's capacity.</summary>
    public required List<Node> StackPos { get; init; }

    /// <summary>The lowest piece, once the pile is filled.</summary>
    private Node? _bottom;

    public bool IsFilled => _bottom is not null;

    protected abstract Template Piece { get; }

    /// <summary>A new, loose piece where the lowest one lies.</summary>
    public Node TakeCopy() => Piece.Create(_bottom!.Position, _bottom.Rotation);

    protected void Fill(Producer? producer)
    {
        for (var i = (producer?.Capacity ?? 0) - 1; i >= 0; i--)
            _bottom = Piece.Create(StackPos[i]);
    }
}
