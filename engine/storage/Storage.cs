using System.Text;

namespace Velmora.Engine;

/// <summary>The data folder cannot be used. The message is a sentence for the player.</summary>
public sealed class StorageException(string message, Exception cause) : Exception(message, cause);

/// <summary>The one data folder: locked against a second copy of the program, with every file replaced atomically.</summary>
public static class Storage
{
    private const string LockName = ".lock";

    private static FileStream? _lock;

    public static string Folder { get; private set; } = "";

    /// <summary>The full path of a file in the data folder.</summary>
    /// <exception cref="ArgumentException">The name leads outside the folder.</exception>
    public static string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Folder);
        if (!path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"\"{name}\" leads outside the data folder.", nameof(name));
        return path;
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>A file's text, or null when there is no such file. Other failures are thrown.</summary>
    public static string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    public static void WriteText(string name, string text, string? backupName = null) => Write(name, Encoding.UTF8.GetBytes(text), backupName);

    /// <summary>
    /// Replaces a file whole or not at all, keeping the old one as <paramref name="backupName"/> if that is given. Failures are thrown.
    /// </summary>
    public static void Write(string name, ReadOnlySpan<byte> content, string? backupName = null)
    {
        var path = PathOf(name);
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, 0);
            RandomAccess.FlushToDisk(file);
        }

        if (backupName is not null && File.Exists(path))
            File.Replace(draft, path, PathOf(backupName));
        else
            File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames an unreadable file to <c>name.bad</c>, or <c>name.bad.2</c> and so on if that is taken.</summary>
    public static void SetAside(string name) => PutAside(name, aside => File.Move(PathOf(name), PathOf(aside)));

    /// <summary>Whether an exception is the file system's refusal rather than a fault in the program.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Stores what a file once held under the name that <see cref="SetAside"/> would give it. The file itself stays.</summary>
    internal static void KeepAside(string name, string text) => PutAside(name, aside => WriteText(aside, text));

    internal static void Open(string folder)
    {
        try
        {
            Folder = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(folder).FullName);
            File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _lock = TakeLock(folder);
        }
        catch (Exception exception) when (IsFileFailure(exception) || exception is ArgumentException)
        {
            throw new StorageException($"The data folder {folder} cannot be written.", exception);
        }
    }

    internal static void Close() => _lock?.Dispose();

    private static FileStream TakeLock(string folder)
    {
        try
        {
            return new(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new StorageException($"Another copy of the game is already using the data folder {folder}.", exception);
        }
    }

    private static void PutAside(string name, Action<string> putAt)
    {
        var aside = name + ".bad";
        for (var number = 2; Path.Exists(PathOf(aside)); number++)
            aside = $"{name}.bad.{number}";

        try
        {
            putAt(aside);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"{name} could not be set aside: {exception.Message}");
        }
    }
}
