/*
 * Appends a line of node name and callback to a list that the test supplies, so several probes
 * sharing one list show the order of their callbacks. The frame and stay callbacks write nothing:
 * one runs the optional EachFrame action, the other only counts up Stays.
 */
namespace Linervale.Tests;

/// <summary>A component that writes the callbacks it gets into a shared diary.</summary>
public sealed class Probe(List<string> diary) : Component
{
    public Action? EachFrame { get; init; }

    public int Stays { get; private set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnContactEnter(Collider other) => Note($"meets {other.Node.Name}");

    protected override void OnContactStay(Collider other) => Stays++;

    protected override void OnContactExit(Collider other) => Note($"leaves {other.Node.Name}");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    private void Note(string what) => diary.Add($"{Node.Name} {what}");
}
