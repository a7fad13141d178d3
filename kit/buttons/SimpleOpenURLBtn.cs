namespace Velmora.UI;

/// <summary>Opens a web address when its button's click is bound to <see cref="OnClickButton_OpenUrlEvent"/>.</summary>
public sealed class SimpleOpenURLBtn : Component
{
    public string _url = "";
    public Button? _button;

    public void OnClickButton_OpenUrlEvent(Button button)
    {
        if (button == _button && _url.Length > 0)
            Application.OpenAddress(_url);
    }
}
