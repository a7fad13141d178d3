namespace Velmora.UIv2;

/// <summary>Hears all the controls of a view, and tells them apart by the one it is given.</summary>
public interface IClickEventable
{
    void OnButtonEvent(Button button);

    void OnToggleEvent(Toggle toggle);
}

/// <summary>Marks a view whose widgets are handed to it by its template.</summary>
public interface IAssignable;

/// <summary>The base of the framework's views. Every button and toggle under it reports here.</summary>
public class UIBase : Component, IClickEventable, IAssignable
{
    public virtual void OnButtonEvent(Button button)
    {
    }

    public virtual void OnToggleEvent(Toggle toggle)
    {
    }

    protected override void OnCreate()
    {
        foreach (var button in Node.AllInChildren<Button>(includeOff: true))
            button.Clicked += () => OnButtonEvent(button);
        foreach (var toggle in Node.AllInChildren<Toggle>(includeOff: true))
            toggle.Changed += _ => OnToggleEvent(toggle);
    }
}
