namespace Linervale.Game;

/// <summary>A stack of empty glasses or raw pieces beside a producer. It is for show: each new item is a copy that starts from it.</summary>
public abstract class Pile : Component
{
    /// <summary>The stack points, bottom first, at least as many as the producer's capacity.</summary>
    public required List<Node> StackPos { get; init; }

    /// <summary>What lies on the pile, bottom first.</summary>
    public List<Node> Pieces { get; } = [];

    protected abstract Template Piece { get; }

    public void addObjects(Node item) => Pieces.PutOnTop(item, StackPos);

    public void RemoveObjects(int index) => Pieces.PullOut(index, StackPos);

    /// <summary>A new, loose piece where the lowest one lies.</summary>
    public Node TakeCopy() => Piece.Create(Pieces[0].Position, Pieces[0].Rotation);

    protected void Fill(Producer? producer)
    {
        for (var i = 0; i < producer?.Capacity; i++)
            Pieces.Add(Piece.Create(StackPos[i]));
    }
}
