namespace Velmora.UI;

/// <summary>The older base of views, which holds its widgets in arrays and knows its buttons by number.</summary>
public class UIMono : Component
{
    public Label[] m_Txt = [];
    public Label[] m_TMP = [];
    public Picture[] m_Img = [];
    public Button[] m_Btn = [];
    public Box[] m_Rt = [];
    public Control[] m_If = [];
    public Node[] m_Go = [];

    public Box? m_Transform => Node.Get<Box>();

    public virtual void OnButtonEvent(int buttonId) { }

    public virtual void OnInputFieldEnd(Control inputField) { }

    public virtual void OnToggleEvent(Toggle toggle) { }

    // What a view's callbacks point at while nobody listens.
    protected static void NULL_Event_UIVisible() { }

    protected static void NULL_Event_UISetWithInt(int value) { }

    protected static void NULL_Event_UISetWithInt2(int first, int second) { }

    protected static void NULL_Event_UISetWithBool(bool value) { }

    protected static void NULL_Event_ButtonClickWithIB(int id, bool value) { }

    protected static void NULL_Event_ButtonClickWithString(string value) { }
}
