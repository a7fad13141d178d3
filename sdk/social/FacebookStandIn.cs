/*
 * Journals the social calls and answers Init in a later frame, which is when IsInitialized
 * changes.
 */
namespace Velmora.Sdk;

/// <summary>Writes the social service's calls to a local journal.</summary>
public sealed class FacebookStandIn() : StandIn("facebook"), IFacebook
{
    public bool IsInitialized { get; private set; }

    public void Init(Action done)
    {
        Record(nameof(Init));
        Answer(succeeded =>
        {
            IsInitialized = succeeded;
            // A failure is told to nobody: done is not called, and IsInitialized stays or becomes
            // false.
            if (succeeded)
                done();
        });
    }

    public void ActivateApp() => Record(nameof(ActivateApp));

    public void SetAdvertiserTrackingEnabled(bool enabled) => Record(nameof(SetAdvertiserTrackingEnabled), ("enabled", enabled));
}
