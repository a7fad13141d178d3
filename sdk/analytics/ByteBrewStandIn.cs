/*
 * Journals events as they come, and answers lookups from values held in memory. Those values are
 * empty until a listener is registered through RemoteConfigsUpdated, whose answer reads the file
 * and then tells the listeners. Until then, and after a failed answer, GetRemoteConfigForKey gives
 * the caller's fallback.
 */
using System.Text.Json;

namespace Velmora.Sdk;

/// <summary>Writes ByteBrew events to a local journal, and serves A/B values from a file in the data folder.</summary>
public sealed class ByteBrewStandIn() : StandIn("bytebrew"), IByteBrew
{
    /// <summary>A flat JSON object of texts, written by hand. The game never changes it.</summary>
    public const string ValuesFileName = "remote-values.json";

    private Dictionary<string, string?> _values = [];
    private Action? _listeners;

    public bool IsInitialized { get; private set; }

    public bool Initialize(Node host)
    {
        Inhabit(host);
        Record(nameof(Initialize));
        Answer(succeeded => IsInitialized = succeeded);
        // The result is known at once from Conduct, while IsInitialized changes only when the
        // answer comes.
        return !Conduct.Fails;
    }

    public void RemoteConfigsUpdated(Action listener)
    {
        _listeners += listener;
        // Each registration reads the file again and calls all the listeners, earlier ones
        // included. A failure drops the values already held.
        Answer(succeeded =>
        {
            _values = succeeded ? ReadValues() : [];
            _listeners();
        });
    }

    /// <summary>
    /// A key whose value is null in the file gets the fallback too.
    /// </summary>
    public string GetRemoteConfigForKey(string key, string fallback) => _values.GetValueOrDefault(key) ?? fallback;

    public void NewCustomEvent(string name, IReadOnlyDictionary<string, string?>? parameters) =>
        Record(nameof(NewCustomEvent), ("name", name), ("parameters", parameters?.Select(pair => (pair.Key, (object?)pair.Value)).ToArray()));

    public void TrackAdEvent(ByteBrewAdType adType, string? location) => Record(nameof(TrackAdEvent), ("adType", adType), ("location", location));

    public void NewProgressionEvent(ByteBrewProgressionType type, string environment, string stage, string? value) =>
        Record(nameof(NewProgressionEvent), ("type", type), ("environment", environment), ("stage", stage), ("value", value));

    public void TrackInAppPurchaseEvent(string store, string currency, float amount, string itemId, string category) =>
        Record(
            nameof(TrackInAppPurchaseEvent),
            ("store", store), ("currency", currency), ("amount", amount), ("itemId", itemId), ("category", category));

    private static Dictionary<string, string?> ReadValues()
    {
        try
        {
            // A JSON null gives no values. A single number, as in {"level": 3}, throws, so the
            // whole file is ignored and not just that entry.
            return Storage.ReadText(ValuesFileName) is { } json ? JsonSerializer.Deserialize<Dictionary<string, string?>>(json) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException || Storage.IsFileFailure(exception))
        {
            Log.Error($"{ValuesFileName} is ignored, as it cannot be read as a flat object of texts: {exception.Message}");
            return [];
        }
    }
}
