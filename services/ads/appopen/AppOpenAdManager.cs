using Velmora.Ads.AppOpenAdapter;

namespace Velmora.Ads;

/// <summary>The ad that is shown while the app opens. It comes from a service of its own and bypasses <see cref="AdManager"/>.</summary>
public sealed class AppOpenAdManager
{
    private readonly IAppOpenAdapter _adapter = new AdmobAdapter();

    private AppOpenAdManager()
    {
    }

    public static AppOpenAdManager Instance => field ??= new();

    public bool IsAdAvailable => _adapter.IsAdAvailable;

    public bool IsShowingAd => _adapter.IsShowingAd;

    public void LoadAd() => _adapter.LoadAd();

    public void ShowAdIfAvailable() => _adapter.ShowAdIfAvailable();
}
