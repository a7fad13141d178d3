using Velmora.BuildTools;
using Velmora.Core;
using Velmora.Sdk;
using Velmora.Util;
using static Velmora.Ads.UMPHelper.EFunnelType;

namespace Velmora.Ads;

/// <summary>The privacy-consent flow. Start-up waits for it, so every path through it calls back, exactly once.</summary>
public static partial class UMPHelper
{
    private const string FormStep = nameof(LoadAndShowConsentFormIfRequired);
    private const string UnconfiguredAccount = "Failed to read publisher's account configuration";

    /// <summary>How long the service may take over a request. The player may take as long as they like.</summary>
    private const float SecondsToAnswer = 10;

    private static readonly LogClassPrinter _logPrinter = new(nameof(UMPHelper), "#9932cc");

    /// <summary>The consent information has been updated in this run.</summary>
    public static bool IsInited { get; private set; }

    /// <summary>The player agreed. One who declined, or was never asked, did not.</summary>
    public static bool HasConsented => Sdks.Consent.HasConsented;

    public static bool IsNotRequiredStatus => Status is ConsentStatus.NotRequired;

    /// <summary>There is nothing left to ask the player.</summary>
    public static bool CanRequestAds
    {
        get
        {
            if (!IsInited)
                _logPrinter.Error(nameof(CanRequestAds), "You must first initialize the UMPHelper class and then use the features.");
            return IsInited && Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
        }
    }

    private static ConsentStatus Status => Sdks.Consent.Status;

    public static void RunUMPProc(Action? doneCallback)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(RunUMPProc));
        log.Begin();
        log.Call(nameof(Init));
        Send(ump_0100_call_init);
        Init(succeeded =>
        {
            log.Callback(nameof(Init), $"Result: {succeeded},  consentStatus: {Status}");
            Send(ump_0200_callback_init);
            if (succeeded && !CanRequestAds)
            {
                AskPlayer(log, doneCallback);
                return;
            }

            Send(succeeded ? ump_0220_canrequestads : ump_0210_failed_init);
            if (succeeded)
                SendStatus(ump_0221_notrequired, ump_0221_obtained, ump_0221_required, ump_0221_unknown);
            MarkedAsNotFirst();
            doneCallback?.Invoke();
        });
        log.End();
    }

    /// <summary>Updates the consent information, and calls back with whether that worked.</summary>
    public static void Init(Action<bool>? callback)
    {
        const string update = "ConsentInformation.Update";
        var log = _logPrinter.GetFuncPrinter(nameof(Init));
        log.Begin();
        if (IsInited)
        {
            log.Stop("Already inited");
            callback?.Invoke(true);
            return;
        }

        var request = PrepareRequest(log);
        log.Call(update);
        Send(ump_0110_call_update);
        Sdks.Consent.Update(request, InTime(error =>
        {
            log.Callback(update);
            Send(ump_0111_callback_update);
            if (error is not null && !error.Message.Contains(UnconfiguredAccount))
                _logPrinter.Error("UpdateConsentStatus", $"Failed to get the consent info: {error.Message}");
            Send(error is null ? ump_0113_done_update : ump_0112_update_haserror);
            IsInited |= error is null;
            callback?.Invoke(error is null);
        }));
    }

    public static void LoadAndShowConsentFormIfRequired(Action<FormError?> onDismissed)
    {
        const string load = "ConsentForm.Load";
        var log = _logPrinter.GetFuncPrinter(FormStep);
        log.Begin();
        if (CanRequestAds)
        {
            log.Stop("true == canRequestAds");
            onDismissed(null);
            return;
        }

        log.Call(load);
        Sdks.Consent.LoadForm(InTime(error =>
        {
            log.Callback(load);
            if (error is null)
            {
                Sdks.Consent.ShowForm(onDismissed);
                return;
            }

            log.Log($"Failed to load the form: {error.Message}");
            onDismissed(error);
        }));
    }

    private static void AskPlayer(FuncLogPrinter log, Action? doneCallback)
    {
        log.Call(FormStep);
        Send(ump_0300_call_showpopup);
        LoadAndShowConsentFormIfRequired(error =>
        {
            log.Callback(FormStep);
            Send(ump_0310_callback_shopopup);
            if (error is null)
            {
                Send(ump_0330_isok);
                SendStatus(ump_0331_notrequired, ump_0331_obtained, ump_0331_required, ump_0331_unknown);
                log.Log($"consentStatus: {Status}");
            }
            else
            {
                Send(ump_0320_haserror);
                log.Error("Failed to load or show consent form");
            }

            MarkedAsNotFirst();
            log.Log($"{FormStep}. Done");
            doneCallback?.Invoke();
        });
    }

    /// <summary>A development build forgets the answer, so that a tester sees the form at every launch.</summary>
    private static ConsentRequest PrepareRequest(FuncLogPrinter log)
    {
        log.Proc(BuildSetting.IS_DEV ? "FOR DEV" : "FOR RELEASE");
        if (!BuildSetting.IS_DEV)
            return new();

        Sdks.Consent.Reset();
        return new(IsUnderAgeOfConsent: false, DebugGeography.EEA, BuildSetting.CONSENT_TEST_DEVICE);
    }

    /// <summary>Passes on the service's answer, or an error in its place when none comes. A late one is dropped.</summary>
    private static Action<FormError?> InTime(Action<FormError?> done)
    {
        var timeOut = App.Delay(SecondsToAnswer, () => done(new FormError("The consent service did not answer.")));
        return error =>
        {
            if (!timeOut.IsRunning)
                return;

            timeOut.Stop();
            done(error);
        };
    }
}
