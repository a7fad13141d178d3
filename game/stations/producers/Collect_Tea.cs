/*
 * Looks up the tea station at start, then stacks as many cups as its Capacity.
 */
namespace Linervale.Game;

/// <summary>The tea station's empty cups.</summary>
public sealed class Collect_Tea : Pile
{
    public required Template TeaCupPrefab { get; init; }

    protected override Template Piece => TeaCupPrefab;

    public Tea_Controller? tea_Controller { get; private set; }

    /// <summary>
    /// Stacks cups; a second call would add another full set.
    /// </summary>
    public void FillRawMeat() => Fill(tea_Controller);

    protected override void OnStart()
    {
        tea_Controller = Scene.Find<Tea_Controller>();
        FillRawMeat();
    }
}
