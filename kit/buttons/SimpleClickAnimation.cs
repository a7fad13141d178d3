using Velmora.Util;

namespace Velmora.UI;

/// <summary>Bounces its object when a button's click is bound to <see cref="OnClickButton"/>.</summary>
public sealed class SimpleClickAnimation : Component
{
    /// <summary>Up to 1.2 at three tenths, and back to 1.</summary>
    public static readonly Curve BasicCurve = new(
        new(0, 1, 1.485121f, 1.485121f),
        new(0.2984212f, 1.200003f, 0.01557483f, 0.01557483f),
        new(1, 1, -0.5665656f, -0.5665656f));

    public EAnimationStyle _style;
    public float _duration = 0.25f;
    public Curve _curve = BasicCurve;

    private Routine? _coPlayAnimation;
    private Vector3 _orgScale;

    public enum EAnimationStyle { Bounce }

    /// <summary>The buttons of a sheet that pauses the game bounce too.</summary>
    public override bool RunsWhilePaused => true;

    public void OnClickButton(Button button)
    {
        if (Node.IsOn && _style == EAnimationStyle.Bounce)
            this.SwapCoroutine(ref _coPlayAnimation, Co_Bounce());
    }

    protected override void OnCreate() => _orgScale = Node.LocalScale;

    protected override void OnEnable() => Node.LocalScale = _orgScale;

    protected override void OnDisable() => this.ReleaseCoroutine(ref _coPlayAnimation);

    private Steps Co_Bounce()
    {
        for (var timer = 0f; timer < _duration; timer += Application.IsPaused ? Time.FrameLength : Time.Delta)
        {
            Node.LocalScale = _orgScale * _curve.Evaluate(timer / _duration);
            yield return Wait.Frame;
        }

        Node.LocalScale = _orgScale;
    }
}
