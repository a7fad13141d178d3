namespace Velmora.Ads.AppOpenAdapter;

/// <summary>Never has an ad, for work on content.</summary>
public sealed class EditorAdapter : IAppOpenAdapter
{
    public bool IsAdAvailable => false;

    public bool IsShowingAd => false;

    public void LoadAd() => Log.Info("[AppOpenAdapter.EditorAdapter.LoadAd]");

    public void ShowAdIfAvailable() => Log.Info("[AppOpenAdapter.EditorAdapter.ShowAdIfAvailable]");
}
