namespace Linervale.Game;

/// <summary>A cabin's bed, which a guest leaves unmade.</summary>
public sealed class Bed_Controller : CabinProp
{
    /// <summary>Holds the bed models of the cabin's levels.</summary>
    public required Node Bed_Parent { get; init; }

    public Animator? Bed_Animation { get; set; }

    public void MakeBedDirty() => MakeDirty();

    public void cleanBed(bool isPlayer) => Clean(isPlayer);

    protected override void ShowDirt(bool dirty)
    {
        Bed_Animation = Bed_Parent.InChildren<Animator>();
        Bed_Animation?.Play(dirty ? "open" : "close");
    }
}
