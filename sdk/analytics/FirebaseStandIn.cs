/*
 * Passes events to the journal as name and value pairs, and reports the dependency check as
 * available or unavailable according to the answer, without recording the check.
 */
namespace Velmora.Sdk;

/// <summary>Writes Firebase events to a local journal.</summary>
public sealed class FirebaseStandIn() : StandIn("firebase"), IFirebase
{
    public void CheckAndFixDependencies(Action<DependencyStatus> done) =>
        Answer(succeeded => done(succeeded ? DependencyStatus.Available : DependencyStatus.UnavailableOther));

    public void LogEvent(string name, IReadOnlyList<FirebaseParameter> parameters) =>
        Record(nameof(LogEvent), ("name", name), ("parameters", parameters.Select(parameter => (parameter.Name, parameter.Value)).ToArray()));
}
