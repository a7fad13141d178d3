using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2;

// User properties travel with every event of the services that take them. A name may be in several of the sets at once.
public static partial class AnalyticsSender
{
    private static readonly OrderedDictionary<string, CustomEventStringParam> _userPropertySet_String = [];
    private static readonly OrderedDictionary<string, CustomEventLongParam> _userPropertySet_Long = [];
    private static readonly OrderedDictionary<string, CustomEventDoubleParam> _userPropertySet_Double = [];

    public static void AddUserProperty(string key, string value) => _userPropertySet_String[key] = new(key, value);

    public static void AddUserProperty(string key, long value) => _userPropertySet_Long[key] = new(key, value);

    public static void AddUserProperty(string key, double value) => _userPropertySet_Double[key] = new(key, value);

    /// <summary>The value only chooses the set to remove from.</summary>
    public static void RemoveUserProperty(string key, string value) => _userPropertySet_String.Remove(key);

    /// <inheritdoc cref="RemoveUserProperty(string, string)"/>
    public static void RemoveUserProperty(string key, long value) => _userPropertySet_Long.Remove(key);

    /// <inheritdoc cref="RemoveUserProperty(string, string)"/>
    public static void RemoveUserProperty(string key, double value) => _userPropertySet_Double.Remove(key);

    public static void TryAppendUserPropertiesToFBParam(List<FirebaseParameter>? parameters) => parameters?.AddRange(
    [
        .. _userPropertySet_String.Values.Select(property => new FirebaseParameter(property.Name, property.Value)),
        .. _userPropertySet_Long.Values.Select(property => new FirebaseParameter(property.Name, property.Value)),
        .. _userPropertySet_Double.Values.Select(property => new FirebaseParameter(property.Name, property.Value)),
    ]);

    /// <summary>Of properties that share a name the text wins, then the integer.</summary>
    public static void TryAppendUserPropertiesTo(IDictionary<string, string?>? map)
    {
        if (map is null)
            return;

        foreach (var property in _userPropertySet_Double.Values)
            map[property.Name] = property.ValueText;
        foreach (var property in _userPropertySet_Long.Values)
            map[property.Name] = property.ValueText;
        foreach (var property in _userPropertySet_String.Values)
            map[property.Name] = property.ValueText;
    }
}
