namespace Velmora.Core.AnalyticsV2;

/// <summary>A named value of a custom event.</summary>
public class CustomEventParam<T>(string name = "", T? value = default)
{
    public string Name { get; set; } = name;

    public T? Value { get; set; } = value;

    /// <summary>The value for services that take only text.</summary>
    internal string? ValueText => Value?.ToString();
}

/// <summary>A text parameter.</summary>
public sealed class CustomEventStringParam(string name, string? value) : CustomEventParam<string>(name, value)
{
    public CustomEventStringParam() : this("", null)
    {
    }
}

/// <summary>An integer parameter.</summary>
public sealed class CustomEventLongParam(string name, long value) : CustomEventParam<long>(name, value)
{
    public CustomEventLongParam() : this("", 0)
    {
    }
}

/// <summary>A real parameter.</summary>
public sealed class CustomEventDoubleParam(string name, double value) : CustomEventParam<double>(name, value)
{
    public CustomEventDoubleParam() : this("", 0)
    {
    }
}
