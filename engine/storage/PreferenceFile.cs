/*
 * Reads the preferences from the main file, then from the backup, and falls back to empty values
 * when neither can be used. BeginWrite turns the values into bytes on the caller's thread and a
 * task writes those bytes, so the values may change meanwhile. The writes share one byte buffer,
 * so the caller must see the last one finished, through IsWriting or AwaitWrite, before beginning
 * another.
 */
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
    private string? _asRead;
    /// <summary>
    /// Set on the task's thread and read by the caller through IsBehind, hence volatile.
    /// </summary>
    private volatile bool _lastWriteFailed;

    public PreferenceFile() => _writer = new(_snapshot, new JsonWriterOptions { Indented = true });

    public bool IsWriting => !_write.IsCompleted;

    /// <summary>The last write failed, so it is worth trying again with nothing changed.</summary>
    public bool IsBehind => _lastWriteFailed;

    public PreferenceValues Read() => TryRead(Name) ?? TryRead(BackupName) ?? new();

    /// <summary>Keeps the file as it was read, once, before saves put its absurd values right.</summary>
    public void KeepAsRead()
    {
        if (_asRead is not null)
            Storage.KeepAside(Name, _asRead);
        _asRead = null;
    }

    public void BeginWrite(PreferenceValues values)
    {
        _snapshot.ResetWrittenCount();
        _writer.Reset();
        values.WriteTo(_writer);
        _write = Task.Run(WriteSnapshot);
    }

    public void AwaitWrite() => _write.Wait();

    private PreferenceValues? TryRead(string name)
    {
        try
        {
            if (Storage.ReadText(name) is not { } json)
                return null;

            var values = PreferenceValues.Parse(json);
            // Set only after parsing succeeds, so text that is set aside below is not remembered
            // for KeepAsRead.
            _asRead = json;
            return values;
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
            // Logs only the first of a run of failures, since the save is tried again while
            // IsBehind holds.
            if (!_lastWriteFailed)
                Log.Error($"{Name} could not be saved: {exception.Message}");
            _lastWriteFailed = true;
        }
    }
}
