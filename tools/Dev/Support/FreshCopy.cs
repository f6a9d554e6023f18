using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Harrowmere.Dev;

/// <summary>Runs code on a fresh copy of all our assemblies, because the game keeps its state in statics.</summary>
public sealed class FreshCopy : AssemblyLoadContext
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    private FreshCopy()
        : base(isCollectible: true)
    {
    }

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
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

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
