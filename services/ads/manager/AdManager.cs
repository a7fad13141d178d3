using Velmora.Ads.Adapter;
using Velmora.BuildTools;
using Velmora.Sdk;

namespace Velmora.Ads;

/// <summary>The one way to banners, interstitials and rewarded videos. Results reach the caller a frame later, never inside an SDK event.</summary>
public sealed partial class AdManager : Component
{
    private readonly IAdapter _adapter = new ApplovinAdapter();

    /// <summary>How a request for a rewarded video ended.</summary>
    public enum Code
    {
        NONE = 0,

        /// <summary>The video was closed with the reward earned.</summary>
        REWARED = 1,

        /// <summary>The video was closed without it.</summary>
        SUCCESS = 2,

        /// <summary>The request could not be made at all.</summary>
        FAIL = 3,

        CANCEL = 4,

        /// <summary>No video was ready for a caller who would not wait, or it failed to show.</summary>
        LOAD_FAIL = 5,

        TIME_OUT = 6,
    }

    /// <summary>The edge of the screen that the banner stands at.</summary>
    public enum BannerPosiiton
    {
        TOP = 0,
        BOTTOM = 1,
    }

    public static AdManager? singleton { get; private set; }

    public static bool Enable { get; set; }

    /// <summary>Allows an interstitial when the player comes back to the app.</summary>
    public static bool EnablePauseAd { get; set; }

    /// <summary>The banner has been asked for and not yet sent away.</summary>
    public static bool IsVisibleBanner { get; private set; }

    private static IAdapter? Network => singleton?._adapter;

    /// <summary>Calls back at once: it does not wait for the SDK.</summary>
    public static void Init(Action? doneCallback)
    {
        Log.Info("[Velmora.Admanager.Init] Begin");
        if (singleton is null)
            Create();
        else
            Log.Info("[Velmora.Admanager.Init] Stop. already inited");
        doneCallback?.Invoke();
    }

    public static void LoadBanner(BannerPosiiton position)
    {
        if (Enable)
            Network?.LoadBanner(position);
    }

    public static void ShowBanner()
    {
        const string tag = "[QB.AdManager.ShowBanner]";
        Log.Info($"{tag} BEGIN");
        if (!Enable || IsVisibleBanner)
        {
            Log.Info($"{tag} STOP | enable: {Enable},  IsVisibleBanner: {IsVisibleBanner}");
            return;
        }

        IsVisibleBanner = true;
        Network?.ShowBanner();
        Log.Info($"{tag} END");
    }

    public static void HideBanner()
    {
        const string tag = "[QB.AdManager.HideBanner]";
        Log.Info($"{tag} BEGIN");
        if (!IsVisibleBanner)
        {
            Log.Info($"{tag} STOP | false == IsVisibleBanner");
            return;
        }

        IsVisibleBanner = false;
        Network?.HideBanner();
        Log.Info($"{tag} END");
    }

    public static bool IsMRECReady() => Network?.IsMRECReady() ?? false;

    public static void ShowMREC() => Network?.ShowMREC();

    public static void HideMREC() => Network?.HideMREC();

    protected override void OnCreate()
    {
        if (singleton is not null && singleton != this)
            Node.Destroy();
    }

    protected override void OnFrame()
    {
        if (_isCallbackDone_RV)
            HandOverRewarded();
        if (_isCallbackDone_IS)
            HandOverInterstitial();
    }

    /// <summary>Lets go of the pending callback first, so that it may make the next request.</summary>
    private static void Invoke<TResult>(ref Action<TResult>? pending, TResult result)
    {
        (var callback, pending) = (pending, null);
        callback?.Invoke(result);
    }

    protected override void OnPause(bool paused) => _adapter.NotifyPause(paused);

    private static void Create()
    {
        Log.Info("[Velmora.Admanager._Init] Begin.");
        singleton = new Node(nameof(AdManager)).Add(new AdManager());
        Log.Info($"[Velmora.Admanager._Init] {singleton._adapter.GetType().Name}");
        Sdks.HeaderBidding.SetAppInfo(BuildSetting.STORE_PAGE_URL);
        Enable = true;
        singleton._adapter.Init();
        Scene.Keep(singleton.Node);
        Log.Info("[Velmora.Admanager._Init] End.");
    }
}
