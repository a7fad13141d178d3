/*
 * Queues calls as entries and writes them in batches as JSON lines at the end of a file. Add only
 * enqueues and asks the BackgroundSave for a run, and that run is Write, which drains the queue
 * through WriteLine and Append. Read flushes the save first, so that it sees the lines still
 * waiting. The queue is what callers and the writer share, hence a concurrent one.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Sdk;

/// <summary>A file of JSON lines, one for each call, written off the main thread. A full file becomes <c>name.old</c>.</summary>
internal sealed class Journal
{
    public const int MaxBytes = 1 << 20;

    private static readonly JsonWriterOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly ConcurrentQueue<Entry> _unwritten = new();
    private readonly string _fileName;
    private readonly BackgroundSave _save;
    /// <summary>
    /// Set by a failed run and cleared by the next batch that reaches the file, so each spell of
    /// failures is logged once.
    /// </summary>
    private bool _lastWriteFailed;

    public Journal(string fileName)
    {
        _fileName = fileName;
        _save = new BackgroundSave(Write);
    }

    /// <summary>May be called from any thread. A value is a text, a number, a truth value, a name or an array of further fields.</summary>
    public void Add(string call, (string Name, object? Value)[] fields)
    {
        // The time is taken here, so a line tells when the call was made and not when it was
        // written.
        _unwritten.Enqueue(new Entry(Time.Clock.GetLocalNow(), call, fields));
        _save.Request();
    }

    public string[] Read()
    {
        _save.Flush();
        return Storage.ReadText(_fileName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
    }

    private static void WriteLine(ArrayBufferWriter<byte> lines, Entry entry)
    {
        // Disposing the writer flushes its bytes into the buffer, so the block has to end before
        // the line break is added. JSON escapes line breaks inside texts, which keeps an entry on
        // one line for Read to split.
        using (var json = new Utf8JsonWriter(lines, Format))
            WriteValue(json, (ValueTuple<string, object?>[])[("time", entry.Time), ("call", entry.Call), .. entry.Fields]);
        lines.Write("\n"u8);
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            // A boxed enum does not match int, so it falls to the default case and is written by
            // its name.
            case int or long:
                json.WriteNumberValue(Convert.ToInt64(value));
                break;
            // JSON has no number for NaN or infinity; those fall to the default case and become
            // text, as the writer would throw on them.
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case DateTimeOffset time:
                json.WriteStringValue(time);
                break;
            case ValueTuple<string, object?>[] fields:
                WriteFields(json, fields);
                break;
            default:
                json.WriteStringValue(value.ToString());
                break;
        }
    }

    private static void WriteFields(Utf8JsonWriter json, (string Name, object? Value)[] fields)
    {
        json.WriteStartObject();
        foreach (var (name, value) in fields)
        {
            if (value is null)
                continue;

            json.WritePropertyName(name);
            WriteValue(json, value);
        }

        json.WriteEndObject();
    }

    private static void Append(string path, ReadOnlySpan<byte> lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The size is checked before writing, so a batch is never split over two files. With
        // 1,000,000 bytes on disk and 60,000 to add, the sum exceeds 1,048,576: the file becomes
        // the .old one, replacing any earlier one, and the batch starts a new file.
        if (File.Exists(path) && new FileInfo(path).Length + lines.Length > MaxBytes)
            File.Move(path, path + ".old", overwrite: true);

        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write);
        var end = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, lines, end);
        }
        catch (IOException)
        {
            // A full disk may have taken half a line.
            RandomAccess.SetLength(file, end);
            throw;
        }
    }

    private void Write()
    {
        // 65,536 bytes. A batch stops at the first entry that reaches this, so it can exceed it by
        // part of one line.
        const int batchBytes = MaxBytes / 16;
        var lines = new ArrayBufferWriter<byte>();
        try
        {
            while (!_unwritten.IsEmpty)
            {
                lines.ResetWrittenCount();
                while (lines.WrittenCount < batchBytes && _unwritten.TryDequeue(out var entry))
                    WriteLine(lines, entry);
                Append(Storage.PathOf(_fileName), lines.WrittenSpan);
                _lastWriteFailed = false;
            }
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            // Said once: the crash reporter's journal takes every error line, this one too.
            _unwritten.Clear();
            if (!_lastWriteFailed)
                Log.Error($"{_fileName} could not be written: {exception.Message}");
            _lastWriteFailed = true;
        }
    }

    private sealed record Entry(DateTimeOffset Time, string Call, (string Name, object? Value)[] Fields);
}
