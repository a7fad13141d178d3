using System.Buffers;
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>The preferences on disk, beside their last good copy.</summary>
internal sealed class PreferenceFile
{
    private const string Name = "preferences.json";
    private const string BackupName = Name + ".bak";

    private readonly ArrayBufferWriter<byte> _snapshot = new();
    private readonly Utf8JsonWriter _writer;
    private Task _write = Task.CompletedTask;
    private volatile bool _lastWriteFailed;

    public PreferenceFile() => _writer = new(_snapshot, new JsonWriterOptions { Indented = true });

    public bool IsWriting => !_write.IsCompleted;

    /// <summary>The last write failed, so it is worth trying again with nothing changed.</summary>
    public bool IsBehind => _lastWriteFailed;

    public static PreferenceValues Read() => TryRead(Name) ?? TryRead(BackupName) ?? new();

    public void BeginWrite(PreferenceValues values)
    {
        _snapshot.ResetWrittenCount();
        _writer.Reset();
        values.WriteTo(_writer);
        _write = Task.Run(WriteSnapshot);
    }

    public void AwaitWrite() => _write.Wait();

    private static PreferenceValues? TryRead(string name)
    {
        try
        {
            return Storage.ReadText(name) is { } json ? PreferenceValues.Parse(json) : null;
        }
        catch (Exception exception) when (exception is JsonException || Storage.IsFileFailure(exception))
        {
            Log.Error($"{name} cannot be read and is set aside: {exception.Message}");
            Storage.SetAside(name);
            return null;
        }
    }

    private void WriteSnapshot()
    {
        try
        {
            Storage.Write(Name, _snapshot.WrittenSpan, BackupName);
            _lastWriteFailed = false;
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            if (!_lastWriteFailed)
                Log.Error($"{Name} could not be saved: {exception.Message}");
            _lastWriteFailed = true;
        }
    }
}
