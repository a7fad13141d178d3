namespace Velmora.Util;

/// <summary>A value that knows whether it has changed since it was last confirmed. A new one counts as changed.</summary>
public struct BufferedValue<T>(T initial)
{
    public T Value
    {
        readonly get;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(field, value))
                (field, IsChanged) = (value, true);
        }
    } = initial;

    public bool IsChanged { get; set; } = true;

    public T Confirm()
    {
        IsChanged = false;
        return Value;
    }

    public override readonly string ToString() => $"{Value}, {IsChanged}";
}
