namespace Linervale.Game;

// The notes that fly from the player to a mat. They are only a show: the mat takes the coins itself.
public sealed partial class GameManager
{
    private const float SecondsBetweenNotes = 0.1f;

    /// <summary>A mat is taking money.</summary>
    public static bool isCashFlowing { get; set; }

    public static Node? cashTargetPos { get; set; }

    /// <summary>One note of the stream, with a <see cref="Move_PickableObj"/>.</summary>
    public required Template cash { get; init; }

    public float cashFlowTimer { get; private set; }

    private void StreamCash()
    {
        if (!isCashFlowing || !cashTargetPos.Exists())
        {
            cashFlowTimer = 0;
            return;
        }

        cashFlowTimer += Time.Delta;
        if (cashFlowTimer < SecondsBetweenNotes)
            return;

        cashFlowTimer = 0;
        var note = cash.Create(player.cash_postion.Position, player.Node.Rotation);
        note.Require<Move_PickableObj>().moveObject(null, cashTargetPos, Destroy: true);
    }
}
