namespace Velmora.Sdk;

/// <summary>The social service, which is only told that the app is in use.</summary>
public interface IFacebook : ISdk
{
    bool IsInitialized { get; }

    /// <summary>Calls back once the service is ready.</summary>
    void Init(Action done);

    void ActivateApp();

    void SetAdvertiserTrackingEnabled(bool enabled);
}
