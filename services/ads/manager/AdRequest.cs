namespace Velmora.Ads;

/// <summary>The one pending request for a kind of full-screen ad: who asked, and the result that waits for the next frame.</summary>
internal sealed class AdRequest<TResult> where TResult : struct
{
    private TResult? _result;

    /// <summary>A newer request takes the place of an older one.</summary>
    public Action<TResult>? Callback { get; set; }

    public void Report(TResult result) => _result = result;

    public TResult? TakeResult()
    {
        (var result, _result) = (_result, null);
        return result;
    }

    /// <summary>Lets go of the callback first, so that it may make the next request.</summary>
    public void Answer(TResult result)
    {
        (var callback, Callback) = (Callback, null);
        callback?.Invoke(result);
    }
}
