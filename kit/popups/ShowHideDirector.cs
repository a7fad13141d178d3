namespace Velmora.UI.Popup;

/// <summary>Fades and scales the pieces of a popup in and out. Each transition calls back once: at its end, or when the next cuts it short.</summary>
public sealed class ShowHideDirector : Component
{
    public List<CanvasGroup> _canvasGroupList = [];
    public List<Picture> _rawImageList = [];
    public List<Picture> _imageList = [];
    public List<Node> _transforms = [];
    public float _duration;
    public Curve _curveForShow = Curve.EaseInOut;
    public Curve _curveForHide = Curve.EaseInOut;

    private Routine? _coDirecting;
    private Action? _doneCallback;
    private bool _isSetToIsShown;

    /// <summary>What was asked for last.</summary>
    public bool IsShown { get; private set; }

    /// <summary>A sheet that pauses the application must still be able to open.</summary>
    public override bool RunsWhilePaused => true;

    public void Show(Action? doneCallback = null, bool isImmediately = false) => Direct(show: true, doneCallback, isImmediately);

    public void Hide(Action? doneCallback = null, bool isImmediately = false) => Direct(show: false, doneCallback, isImmediately);

    public void SetDuration(float duration) => _duration = duration;

    private void Direct(bool show, Action? doneCallback, bool isImmediately)
    {
        if (_isSetToIsShown && IsShown == show)
            return;

        (_isSetToIsShown, IsShown) = (true, show);
        EndTransition();
        if (IsShown != show || _coDirecting is not null)
        {
            // The callback of the transition that was cut short has asked for another, which has the last word.
            doneCallback?.Invoke();
            return;
        }

        _doneCallback = doneCallback;
        if (isImmediately || _duration <= 0)
            Land();
        else
            _coDirecting = Run(Co_Directing(show ? _curveForShow : _curveForHide));
    }

    private Steps Co_Directing(Curve curve)
    {
        for (var timer = 0f; timer < _duration; timer += Application.IsPaused ? Time.FrameLength : Time.Delta)
        {
            Apply(timer / _duration, curve.Evaluate(timer / _duration));
            yield return Wait.Frame;
        }

        Land();
    }

    private void Land()
    {
        Apply(1, 1);
        EndTransition();
    }

    private void EndTransition()
    {
        _coDirecting?.Stop();
        (var done, _doneCallback, _coDirecting) = (_doneCallback, null, null);
        done?.Invoke();
    }

    private void Apply(float faded, float scaled)
    {
        var (alpha, scale) = IsShown ? (faded, scaled) : (1 - faded, 1 - scaled);
        foreach (var group in _canvasGroupList)
            group.Alpha = alpha;
        foreach (var picture in _rawImageList)
            picture.Alpha = alpha;
        foreach (var picture in _imageList)
            picture.Alpha = alpha;
        foreach (var node in _transforms)
            node.LocalScale = new(scale);
    }
}
