/*
 * Swaps a clean and a dirty model; the cabin's props hold back their cleaning tasks until this
 * one's cleaned flag goes false.
 */
namespace Linervale.Game;

/// <summary>A cabin's toilet.</summary>
public sealed class Toilet_Controller : CabinProp
{
    public required Node toiletDirty { get; init; }

    public required Node toiletClean { get; init; }

    public void MakeToiletDirty() => MakeDirty();

    public void cleanToilet(bool isPlayer) => Clean(isPlayer);

    protected override void ShowDirt(bool dirty)
    {
        toiletDirty.Active = dirty;
        toiletClean.Active = !dirty;
    }
}
