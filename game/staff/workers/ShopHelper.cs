/*
 * Stocks two racks, each kind of task having its own bundle and collector.
 */
namespace Linervale.Game;

/// <summary>Stocks the shop's racks.</summary>
public sealed class ShopHelper : Courier
{
    public required ShopArea shopArea { get; init; }

    public required Node tshirt_collector { get; init; }

    public required Node shoes_collector { get; init; }

    public required Node trashPos { get; init; }

    public override Node Bin => trashPos;

    protected override void MarkHired() => shopArea.isHelperUnlocked = true;

    /// <summary>
    /// Fetches keeps its default, WhenLacking, so the bin is visited after a collector stop that
    /// leaves the stack full without the wanted bundle.
    /// </summary>
    protected override Errand? ErrandFor(HelperTasks task) => task switch
    {
        HelperTasks.TShirtFill => new(Pickable_Objects.TshirtBundle, tshirt_collector, UnloadWait),
        HelperTasks.ShoeFill => new(Pickable_Objects.ShoeBundle, shoes_collector, UnloadWait),
        _ => null,
    };
}
