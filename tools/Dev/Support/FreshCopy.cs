using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Harrowmere.Dev;

/// <summary>Runs code on a fresh copy of all our assemblies, because the game keeps its state in statics.</summary>
/// <remarks>
/// A copy that can be let go runs none of the machine code that our assemblies carry: the runtime compiles every method
/// that it calls afresh, which costs more than most tests do. A host that holds its copies to the end of the process
/// anyway, as the tests do, turns on <see cref="KeptSwitch" />: its copies are never let go, and each loads our
/// assemblies through links of its own, since the runtime lets only the first load of a file run the code in it.
/// </remarks>
public sealed class FreshCopy : AssemblyLoadContext
{
    /// <summary>The process-wide switch that keeps every copy to the end of the process, running the compiled code.</summary>
    public const string KeptSwitch = "Harrowmere.FreshCopy.KeptToTheEnd";

    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static int made;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    /// <summary>Where this copy finds its links to our assemblies, or none when it loads them from where they are.</summary>
    private readonly string? links;

    private FreshCopy(bool keptToTheEnd)
        : base(isCollectible: !keptToTheEnd)
    {
        if (keptToTheEnd)
            links = Path.Combine(LinksHome, Interlocked.Increment(ref made).ToString(CultureInfo.InvariantCulture));
    }

    private FreshCopy()
        : this(AppContext.TryGetSwitch(KeptSwitch, out bool kept) && kept)
    {
    }

    /// <summary>One folder for the process, removed when it ends.</summary>
    private static string LinksHome => field ??= MakeLinksHome();

    /// <summary>
    /// What the lambda captures is copied in. To get a result out, let it fill a list of plain values.
    /// </summary>
    public static void Run(Action work)
    {
        var copy = new FreshCopy();
        try
        {
            ((Action)copy.Transplant(work)!)();
        }
        finally
        {
            copy.Release();
        }
    }

    /// <summary>
    /// A fresh copy that stays loaded for several runs, until it is disposed of: the runs share its statics, and what
    /// the first one built and kept there, the next ones find.
    /// </summary>
    public static Kept Keep() => new(new FreshCopy());

    /// <inheritdoc cref="Keep" />
    public sealed class Kept : IDisposable
    {
        private readonly FreshCopy copy;

        internal Kept(FreshCopy copy) => this.copy = copy;

        /// <summary>What the lambda captures is copied in, afresh for each run.</summary>
        public void Run(Action work)
        {
            copy.twins.Clear();
            ((Action)copy.Transplant(work)!)();
        }

        public void Dispose() => copy.Release();
    }

    /// <summary>
    /// Waits for the work that the copy left on the thread pool before letting it go: a worker that ran on into the
    /// copy's code once that is gone would jump into freed memory and bring the whole process down.
    /// </summary>
    private void Release()
    {
        if (Assemblies.Any(static assembly => assembly.GetName().Name == typeof(Background).Assembly.GetName().Name))
            ((Action)Transplant((Action)Background.Settle)!)();
        if (IsCollectible)
            Unload();
    }

    /// <summary>The same value, made of this context's types.</summary>
    private object? Transplant(object? value)
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out object? known))
            return known;

        Type type = TwinOf(value.GetType());
        return value switch
        {
            Delegate call => TransplantCall(call, type),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            Array array => TransplantArray(array, type),
            _ => TransplantFields(value, type),
        };
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(PathOf(name.Name + ".dll")) : null;

    /// <summary>
    /// A link of this copy's own to the file. A symbolic one, so that a process started on the assembly's location
    /// finds the files beside the real one; where none can be made, the file itself, whose code is then compiled anew.
    /// </summary>
    private string PathOf(string file)
    {
        string real = Path.Combine(AppContext.BaseDirectory, file);
        if (links is null)
            return real;
        string link = Path.Combine(links, file);
        try
        {
            Directory.CreateDirectory(links);
            if (!File.Exists(link))
                File.CreateSymbolicLink(link, real);
            return link;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return real;
        }
    }

    /// <summary>
    /// The process's folder of links, removed when it ends. A test runner may kill its process instead, so the folders
    /// of processes that have gone are removed here too.
    /// </summary>
    private static string MakeLinksHome()
    {
        const string Prefix = "harrowmere-copies-";
        foreach (string left in Directory.EnumerateDirectories(Path.GetTempPath(), Prefix + "*"))
        {
            if (int.TryParse(Path.GetFileName(left)[Prefix.Length..], out int process) && !IsRunning(process))
                Remove(left);
        }

        string home = Path.Combine(Path.GetTempPath(), Prefix + Environment.ProcessId);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(home);
        return home;
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var running = System.Diagnostics.Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static void Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A folder of links left behind costs next to nothing.
        }
    }

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Harrowmere.", StringComparison.Ordinal);

    private Type TwinOf(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, true)!;

    private Delegate TransplantCall(Delegate call, Type type)
    {
        var method = (MethodInfo)TwinOf(call.Method.DeclaringType!).GetMemberWithSameMetadataDefinitionAs(
            LoadFromAssemblyName(
                call.Method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(call.Method.MetadataToken)!);
        return Delegate.CreateDelegate(type, Transplant(call.Target), method);
    }

    private Array TransplantArray(Array array, Type type)
    {
        var twin = Array.CreateInstanceFromArrayType(type, array.Length);
        for (int index = 0; index < array.Length; index++)
            twin.SetValue(Transplant(array.GetValue(index)), index);
        return twin;
    }

    private object TransplantFields(object value, Type type)
    {
        object twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in value.GetType().GetFields(Fields))
            type.GetField(field.Name, Fields)!.SetValue(twin, Transplant(field.GetValue(value)));
        return twin;
    }
}
