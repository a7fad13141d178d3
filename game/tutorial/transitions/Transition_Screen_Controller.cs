using Velmora.Core;

namespace Linervale.Game;

/// <summary>Covers the change from one floor to another with its first child, and so outlives the floor it was built in.</summary>
public sealed class Transition_Screen_Controller : Component
{
    private const float CoverSeconds = 0.3f;
    private const float SettleSeconds = 0.2f;
    private const float UncoverSeconds = 1.2f;

    private static Transition_Screen_Controller? _kept;

    /// <summary>The overlay's animator, with the trigger "Close".</summary>
    public required Animator Anim { get; init; }

    /// <summary>A load is running, or the overlay is still lifting after one.</summary>
    public bool is_Pressed { get; private set; }

    private Node Overlay => Node.Children[0];

    public void LoadScene()
    {
        if (is_Pressed)
            return;

        is_Pressed = true;
        Run(Load());
    }

    // Every floor brings one, and the first serves them all.
    protected override void OnStart()
    {
        if (_kept.Exists())
        {
            Node.Destroy();
            return;
        }

        _kept = this;
        Scene.Keep(Node);
    }

    private Steps Load()
    {
        while (!Loader.IsDone)
            yield return Wait.Frame;

        Overlay.Active = true;
        yield return Wait.Seconds(CoverSeconds);

        var load = FloorLoading.LoadSelectedFloor();
        while (!load.IsDone)
        {
            GameManager.isMapOpened = false;
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(SettleSeconds);
        Anim.Trigger("Close");
        yield return Wait.Seconds(UncoverSeconds);
        Overlay.Active = false;
        is_Pressed = false;
    }
}
