namespace Linervale.Game;

/// <summary>The seafood kitchen's drop point, where raw catch piles up for the chef.</summary>
public sealed class Seafood_collect : Intake
{
    public required Pickable_Objects seafood_type { get; init; }

    /// <summary>The raw pile's stack points, bottom first.</summary>
    public required List<Node> StackPos { get; init; }

    public required Seafood_controller seafood_Controller { get; init; }

    public override Pickable_Objects Takes => seafood_type;

    public override bool HasRoom => RawPile.Count < seafood_Controller.Max_Seafood;

    private List<Node> RawPile => seafood_Controller.RawSeafood;

    public void addObjects(Node item) => RawPile.PutOnTop(item, StackPos);

    public void RemoveObjects(int index) => RawPile.PullOut(index, StackPos);

    protected override void OnFrame()
    {
        if (!IsAttended)
            seafood_Controller.is_Adding = false;
    }

    protected override bool AdmitsPlayer(Node player) => StandsStill(player);

    protected override void Serve(Tray_Controller tray)
    {
        var index = tray.TopIndexOf(seafood_type);

        // The player keeps what the pile has no room for. A worker's surplus vanishes into it, or the worker would carry it for ever.
        var dropping = index >= 0 && (HasRoom || tray.Node.InParents<PlayerController>() is null);
        seafood_Controller.is_Adding = dropping;
        if (!dropping)
            return;

        var item = tray.Objects[index];
        if (HasRoom)
            addObjects(item);
        else
            item.FlyInto(StackPos[RawPile.Count - 1]);

        tray.RemoveObjects(index, item);
    }
}
