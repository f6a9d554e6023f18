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
/// only arrays of bytes: an array of one copy's own types would keep that copy's code loaded after it is let go.
/// </remarks>
public static class SharedBuilds
{
    /// <summary>The process-wide switch that turns the keeping on.</summary>
    public const string Switch = "Harrowmere.SharedBuilds";

    private const string StoreName = "Harrowmere.SharedBuilds.Store";
    private const string CountsName = "Harrowmere.SharedBuilds.Counts";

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

    /// <summary>Turns the keeping on for the rest of the process.</summary>
    public static void TurnOn() => AppContext.SetSwitch(Switch, true);

    /// <summary>A digest of a build's inputs, to find its entry by.</summary>
    public static Digest Describe(string kind, Type builder) => new(kind, builder);

    /// <summary>What was kept under the key, or none.</summary>
    public static byte[][]? Find(string key)
    {
        if (!Store.TryGetValue(key, out byte[][]? parts))
            return null;
        Interlocked.Increment(ref Shared(CountsName, static () => new long[2])[0]);
        return parts;
    }

    /// <summary>Keeps what a build made, unless another copy kept the same first.</summary>
    public static void Keep(string key, byte[][] parts)
    {
        if (Store.TryAdd(key, parts))
            Interlocked.Increment(ref Shared(CountsName, static () => new long[2])[1]);
    }

    public static byte[] Bytes<T>(ReadOnlySpan<T> values) where T : unmanaged =>
        MemoryMarshal.AsBytes(values).ToArray();

    public static T[] Values<T>(byte[] bytes) where T : unmanaged => MemoryMarshal.Cast<byte, T>(bytes).ToArray();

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
