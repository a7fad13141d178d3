namespace Velmora.Sdk;

/// <summary>Whether the device has what Firebase needs.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 1,
}

/// <summary>A named text, integer or real value of a Firebase event.</summary>
public sealed class FirebaseParameter
{
    public FirebaseParameter(string name, string? value) => (Name, Value) = (name, value);

    public FirebaseParameter(string name, long value) => (Name, Value) = (name, value);

    public FirebaseParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object? Value { get; }
}

/// <summary>The mobile-analytics service.</summary>
public interface IFirebase : ISdk
{
    const string EventAdImpression = "ad_impression";

    /// <summary>The answer may come on any thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> done);

    void LogEvent(string name, IReadOnlyList<FirebaseParameter> parameters);
}
