using Velmora.UI.Popup;

namespace Linervale.Content;

/// <summary>Makes a card or a piece of furniture spring to its size each time it comes on.</summary>
public sealed class Entrance : Component
{
    private readonly ShowHideDirector _director = new() { _duration = 0.28f, _curveForShow = Motions.Spring };

    /// <summary>What fades in meanwhile.</summary>
    public List<CanvasGroup> Fading
    {
        init => _director._canvasGroupList = value;
    }

    protected override void OnCreate() => Node.Add(_director)._transforms = [Node];

    protected override void OnEnable()
    {
        _director.Hide(isImmediately: true);
        _director.Show();
    }
}
