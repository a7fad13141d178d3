namespace Velmora.Core.AnalyticsV2;

/// <summary>Collects a custom event's parameters of one kind.</summary>
public class CustomEventParamGroup<TParam, TValue> where TParam : CustomEventParam<TValue>, new()
{
    private readonly List<TParam> _list = [];

    public void Add(string name, TValue? value) => _list.Add(new TParam { Name = name, Value = value });

    /// <summary>The group's own list, not a copy.</summary>
    public List<TParam> ToList() => _list;
}

/// <summary>Collects text parameters.</summary>
public sealed class CustomEventStringParamGroup : CustomEventParamGroup<CustomEventStringParam, string>;

/// <summary>Collects integer parameters.</summary>
public sealed class CustomEventLongParamGroup : CustomEventParamGroup<CustomEventLongParam, long>;

/// <summary>Collects real parameters.</summary>
public sealed class CustomEventDoubleParamGroup : CustomEventParamGroup<CustomEventDoubleParam, double>;
