namespace Velmora.Sdk;

/// <summary>Whether the player has to be asked. <see cref="Obtained"/> means that they answered, either way.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>The place that a test device pretends to be in.</summary>
public enum DebugGeography
{
    Disabled,
    EEA,
}

/// <summary>The parameters of an update of the consent information.</summary>
public sealed record ConsentRequest(bool? IsUnderAgeOfConsent = null, DebugGeography Geography = DebugGeography.Disabled, string? TestDevice = null);

/// <summary>A failure reported by the consent service.</summary>
public sealed record FormError(string Message);

/// <summary>The privacy-consent service. Its callbacks are given null when all went well.</summary>
public interface IConsent : ISdk
{
    ConsentStatus Status { get; }

    /// <summary>The player was asked, in this run or an earlier one, and agreed.</summary>
    bool HasConsented { get; }

    /// <summary>Forgets the player's answer.</summary>
    void Reset();

    void Update(ConsentRequest request, Action<FormError?> done);

    void LoadForm(Action<FormError?> done);

    /// <summary>Shows the loaded form, and calls back when it has gone.</summary>
    void ShowForm(Action<FormError?> dismissed);
}
