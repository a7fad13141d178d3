namespace Velmora.Engine;

/// <summary>A button that flips a value with each click.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the value is true.</summary>
    public Node? OnLook { get; init; }

    /// <summary>Shown while the value is false.</summary>
    public Node? OffLook { get; init; }

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick()
    {
        Value = !Value;
        RaiseClicked();
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        OnLook?.Active = Value;
        OffLook?.Active = !Value;
    }
}
