using System.Text.Json;

namespace Velmora.Sdk;

/// <summary>When each product was bought. It stands for the player's account with the store, so it is no part of the game's save.</summary>
public sealed class ReceiptBook
{
    public const string FileName = "store-receipts.json";

    private readonly Dictionary<string, DateTime> _boughtAt = Read();

    public DateTime? BoughtAt(string productId) => _boughtAt.TryGetValue(productId, out var time) ? time : null;

    /// <summary>False when the receipt could not be kept.</summary>
    public bool Add(string productId, DateTime time)
    {
        try
        {
            Storage.WriteText(FileName, JsonSerializer.Serialize(new Dictionary<string, DateTime>(_boughtAt) { [productId] = time }));
            _boughtAt[productId] = time;
            return true;
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            Log.Error($"{FileName} could not be saved: {exception.Message}");
            return false;
        }
    }

    private static Dictionary<string, DateTime> Read()
    {
        try
        {
            return Storage.ReadText(FileName) is { } json ? JsonSerializer.Deserialize<Dictionary<string, DateTime>>(json) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException || Storage.IsFileFailure(exception))
        {
            Log.Error($"{FileName} cannot be read and is set aside: {exception.Message}");
            Storage.SetAside(FileName);
            return [];
        }
    }
}
