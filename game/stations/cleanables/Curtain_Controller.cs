namespace Linervale.Game;

/// <summary>A cabin's curtain, which a guest leaves open, with the television on.</summary>
public sealed class Curtain_Controller : CabinProp
{
    /// <summary>Holds the curtain models of the cabin's levels.</summary>
    public required Node Curtain_Parent { get; init; }

    /// <summary>The cabin sets this and <see cref="TvOnEffect"/> for its level.</summary>
    public Animator? Curtain_Animation { get; set; }

    public Node? TvOnEffect { get; set; }

    public void MakeCurtainDirty() => MakeDirty();

    public void cleanCurtain(bool isPlayer) => Clean(isPlayer);

    protected override void ShowDirt(bool dirty)
    {
        Curtain_Animation?.Play(dirty ? "open" : "close");
        if (!dirty && TvOnEffect is not null)
            TvOnEffect.Active = false;
    }
}
