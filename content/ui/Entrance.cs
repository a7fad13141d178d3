namespace Linervale.Content;

/// <summary>Makes a card spring to its size each time it comes on.</summary>
public sealed class Entrance : Component
{
    private const float Duration = 0.28f;
    private const float StartScale = 0.7f;
    private const float Overshoot = 2.2f;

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
        _progress = MathF.Min(progress, 1);
        var left = _progress - 1;
        var eased = 1 + (left * left * (((Overshoot + 1) * left) + Overshoot));
        Node.LocalScale = new Vector3(float.Lerp(StartScale, 1, eased));
    }
}
