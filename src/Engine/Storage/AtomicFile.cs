using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Harrowmere.Engine;

/// <summary>File writes that leave the old content or the new, whenever the process dies or the power fails.</summary>
public static class AtomicFile
{
    /// <summary>The ending of a file's last good generation, kept beside it.</summary>
    public const string LastGoodEnding = ".last";

    private const string TemporaryEnding = ".tmp";

    /// <summary>
    /// Raised on the writing thread once a write has reached the disk, with the file's path, before the writer goes
    /// on: the moment after which a process that dies keeps the new content.
    /// </summary>
    public static event Action<string>? Written;

    /// <summary>
    /// One lock a file: the game's thread and its worker may write the same file at once, and each write goes through
    /// the same temporary file, which only one of them can hold.
    /// </summary>
    private static readonly ConcurrentDictionary<string, object> Locks = new(StringComparer.Ordinal);

    /// <summary>
    /// Writes the content to a temporary file, flushes it to the disk and renames it over the file, then flushes the
    /// folder where the system allows, so that the rename outlives a power cut too. A write that fails throws, leaves
    /// the old file whole and removes the temporary one.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        lock (LockOf(path))
            WriteAlone(path, content);
    }

    private static void WriteAlone(string path, ReadOnlySpan<byte> content)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temporary = path + TemporaryEnding;
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(temporary);
            throw;
        }

        FlushFolder(folder);
        Written?.Invoke(path);
    }

    /// <summary>
    /// Writes the file, reads it back, and only then makes it the last good generation too, so that damage to one
    /// copy leaves the other. A file that does not read back as written throws, and the generation stays as it was.
    /// </summary>
    public static void WriteKept(string path, ReadOnlySpan<byte> content)
    {
        // The file is read back and kept before another write of it may begin.
        lock (LockOf(path))
            WriteKeptAlone(path, content);
    }

    private static object LockOf(string path) => Locks.GetOrAdd(Path.GetFullPath(path), _ => new object());

    private static void WriteKeptAlone(string path, ReadOnlySpan<byte> content)
    {
        Write(path, content);
        if (!File.ReadAllBytes(path).AsSpan().SequenceEqual(content))
            throw new IOException($"{Path.GetFileName(path)} did not read back as it was written.");
        string last = path + LastGoodEnding;
        if (Directory.Exists(last))
            SetAside(last);
        Write(last, content);
    }

    /// <summary>
    /// Reads a file that <see cref="WriteKept" /> wrote, or a file written before generations were kept. A copy
    /// that is damaged (that cannot be read, or whose <paramref name="parse" /> throws) is set aside, and the last good
    /// generation is taken in its place and written back. One line names the file and says what was done. Null when
    /// there is neither file, or when both are damaged.
    /// </summary>
    /// <param name="parse">
    /// Reads the content; it is told whether the content must have been written by <see cref="WriteKept" />, which is
    /// so for a generation, and for a file that has one beside it.
    /// </param>
    public static T? ReadKept<T>(string path, Func<byte[], bool, T> parse)
        where T : class
    {
        string last = path + LastGoodEnding;
        bool hasLast = Path.Exists(last);
        if (!Path.Exists(path) && !hasLast)
            return null;

        string name = Path.GetFileName(path);
        string? fault = null;
        if (Path.Exists(path))
        {
            if (TryParse(path, content => parse(content, hasLast), out T? read, out fault))
                return read;
        }
        else
        {
            fault = "it is missing";
        }

        string kept = Path.Exists(path) ? $"; it is {SetAsideOrSay(path)}" : "";
        string? lastFault = null;
        if (hasLast && TryParse(last, content => parse(content, true), out T? earlier, out lastFault))
        {
            Log.Error($"{name} is damaged ({fault}){kept}; the game goes on from its last good copy.");
            RestoreFrom(last, path);
            return earlier;
        }

        string lastKept = hasLast ? $", and its last good copy ({lastFault}) is {SetAsideOrSay(last)}" : "";
        Log.Error($"{name} is damaged ({fault}){kept}{lastKept}; it starts anew.");
        return null;
    }

    /// <summary>Renames a file or folder that cannot be read, never over an earlier one; gives its new path.</summary>
    public static string SetAside(string path)
    {
        string kept = path + ".damaged";
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = $"{path}.damaged{copy}";
        if (Directory.Exists(path))
            Directory.Move(path, kept);
        else
            File.Move(path, kept);
        return kept;
    }

    /// <summary>Says where the file went.</summary>
    private static string SetAsideOrSay(string path)
    {
        try
        {
            return $"kept as {Path.GetFileName(SetAside(path))}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"left where it is, since it could not be moved ({error.Message})";
        }
    }

    private static bool TryParse<T>(string path, Func<byte[], T> parse, out T? read, out string? fault)
        where T : class
    {
        try
        {
            read = parse(File.ReadAllBytes(path));
            fault = null;
            return true;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            (read, fault) = (null, error.Message);
            return false;
        }
    }

    private static void RestoreFrom(string last, string path)
    {
        try
        {
            Write(path, File.ReadAllBytes(last));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} could not be written again from its last good copy: {error.Message}");
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be removed: {error.Message}");
        }
    }

    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            int handle = Open(folder, 0);
            if (handle < 0)
                return;
            _ = Fsync(handle);
            _ = Close(handle);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without these calls keeps the rename in its own time.
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Fsync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
