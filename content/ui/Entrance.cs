namespace Linervale.Content;

/// <summary>Makes a card spring to its size each time it comes on, even while the game is paused.</summary>
public sealed class Entrance : Component
{
    private const float Duration = 0.28f;

    private float _progress;

    public override bool RunsWhilePaused => true;

    protected override void OnEnable() => Show(0);

    protected override void OnFrame()
    {
        if (_progress < 1)
            Show(_progress + (Time.FrameLength / Duration));
    }

    private void Show(float progress)
    {
        _progress = progress;
        Node.LocalScale = new(Motions.Spring(progress));
    }
}
