using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Harrowmere.Engine;

/// <summary>
/// What the slow pure builds made (a body's thinning, a baked shade, a recorded sound), kept for the whole process
/// when its host turns this on, so that each fresh copy of the game in one process finds what an earlier copy made
/// from the same inputs instead of making it again. The tests run hundreds of copies in one process. A game alone in
/// its process builds each thing once in any case, keeps nothing here, and pays nothing for it.
/// </summary>
/// <remarks>
/// An entry is found by a digest of everything its build reads, with the version of the code that builds it, and holds
/// only arrays of bytes: an array of one copy's own types would keep that copy's code loaded after it is let go. A host
/// that runs many processes of the same build, as the gallery does, also gives a folder: each entry is then kept there
/// as a file too, and found by every process that is given the folder.
/// </remarks>
public static class SharedBuilds
{
    /// <summary>The process-wide switch that turns the keeping on.</summary>
    public const string Switch = "Harrowmere.SharedBuilds";

    /// <summary>The environment variable by which a host hands the processes that it starts a folder to keep builds in.</summary>
    public const string FolderVariable = "HARROWMERE_SHARED_BUILDS";

    private const string StoreName = "Harrowmere.SharedBuilds.Store";
    private const string CountsName = "Harrowmere.SharedBuilds.Counts";
    private const string FolderName = "Harrowmere.SharedBuilds.Folder";

    public static bool IsOn => AppContext.TryGetSwitch(Switch, out bool on) && on;

    /// <summary>How many builds were found kept, and how many were kept, in this process so far.</summary>
    public static (long Found, long Kept) Counts
    {
        get
        {
            long[] counts = Shared(CountsName, static () => new long[2]);
            return (Interlocked.Read(ref counts[0]), Interlocked.Read(ref counts[1]));
        }
    }

    /// <summary>
    /// Turns the keeping on for the rest of the process, and in the folder too when one is given, which is made if it
    /// is not there yet.
    /// </summary>
    public static void TurnOn(string? folder = null)
    {
        if (folder is not null)
            AppContext.SetData(FolderName, Directory.CreateDirectory(folder).FullName);
        AppContext.SetSwitch(Switch, true);
    }

    /// <summary>A digest of a build's inputs, to find its entry by.</summary>
    public static Digest Describe(string kind, Type builder) => new(kind, builder);

    /// <summary>What was kept under the key, or none.</summary>
    public static byte[][]? Find(string key)
    {
        if (!Store.TryGetValue(key, out byte[][]? parts) && Read(key) is { } read)
            parts = Store.GetOrAdd(key, read);
        if (parts is null)
            return null;
        Interlocked.Increment(ref Shared(CountsName, static () => new long[2])[0]);
        return parts;
    }

    /// <summary>Keeps what a build made, unless another copy kept the same first.</summary>
    public static void Keep(string key, byte[][] parts)
    {
        if (!Store.TryAdd(key, parts))
            return;
        Interlocked.Increment(ref Shared(CountsName, static () => new long[2])[1]);
        Write(key, parts);
    }

    public static byte[] Bytes<T>(ReadOnlySpan<T> values) where T : unmanaged =>
        MemoryMarshal.AsBytes(values).ToArray();

    public static T[] Values<T>(byte[] bytes) where T : unmanaged => MemoryMarshal.Cast<byte, T>(bytes).ToArray();

    /// <summary>The file of an entry in the folder, or none without a folder.</summary>
    private static string? FileOf(string key) =>
        AppContext.GetData(FolderName) is string folder ? Path.Combine(folder, key.Replace(':', '-')) : null;

    /// <summary>An entry that a process kept in the folder: its count of parts, then each part's length and bytes.</summary>
    private static byte[][]? Read(string key)
    {
        if (FileOf(key) is not { } file || !File.Exists(file))
            return null;
        using var reader = new BinaryReader(File.OpenRead(file));
        var parts = new byte[reader.ReadInt32()][];
        for (int index = 0; index < parts.Length; index++)
            parts[index] = reader.ReadBytes(reader.ReadInt32());
        return parts;
    }

    /// <summary>Writes the entry beside its place and then moves it in, so that no process reads half of one.</summary>
    private static void Write(string key, byte[][] parts)
    {
        if (FileOf(key) is not { } file || File.Exists(file))
            return;
        string written = $"{file}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}";
        using (var writer = new BinaryWriter(File.Create(written)))
        {
            writer.Write(parts.Length);
            foreach (byte[] part in parts)
            {
                writer.Write(part.Length);
                writer.Write(part);
            }
        }

        try
        {
            File.Move(written, file);
        }
        catch (IOException)
        {
            // Another process kept the same entry first.
            File.Delete(written);
        }
    }

    private static ConcurrentDictionary<string, byte[][]> Store =>
        Shared(StoreName, static () => new ConcurrentDictionary<string, byte[][]>(StringComparer.Ordinal));

    /// <summary>
    /// One object for the whole process, whichever copy of this code asks: the runtime's own data slots are the only
    /// place that every copy sees, and the lock is on one of the runtime's own objects for the same reason.
    /// </summary>
    private static T Shared<T>(string name, Func<T> make) where T : class
    {
        if (AppContext.GetData(name) is T known)
            return known;
        lock (typeof(AppContext))
        {
            if (AppContext.GetData(name) is T raced)
                return raced;
            T made = make();
            AppContext.SetData(name, made);
            return made;
        }
    }

    /// <summary>Gathers a build's inputs into a digest.</summary>
    public sealed class Digest
    {
        private readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        private readonly string kind;

        internal Digest(string kind, Type builder)
        {
            this.kind = kind;
            Add(builder.Module.ModuleVersionId.ToByteArray());
        }

        /// <summary>Adds the values with their count, so that two runs of values never read as one.</summary>
        public Digest Add<T>(ReadOnlySpan<T> values) where T : unmanaged
        {
            int count = values.Length;
            hash.AppendData(MemoryMarshal.AsBytes(MemoryMarshal.CreateReadOnlySpan(ref count, 1)));
            hash.AppendData(MemoryMarshal.AsBytes(values));
            return this;
        }

        public Digest Add<T>(T value) where T : unmanaged =>
            Add((ReadOnlySpan<T>)MemoryMarshal.CreateReadOnlySpan(ref value, 1));

        public Digest Add(string text) => Add<byte>(Encoding.UTF8.GetBytes(text));

        /// <summary>The key of the entry; the digest cannot be added to after this.</summary>
        public string Key()
        {
            string key = kind + ":" + Convert.ToHexString(hash.GetHashAndReset());
            hash.Dispose();
            return key;
        }

        private void Add(byte[] bytes) => hash.AppendData(bytes);
    }
}
