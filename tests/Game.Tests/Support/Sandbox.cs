using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Harrowmere.App;
using Harrowmere.Dev;

namespace Harrowmere.Tests;

/// <summary>
/// Runs a test on a fresh copy of all our assemblies, because the game keeps its state in statics. What the test's lambda
/// captures is copied in; to get a result out, capture a list or an array of plain values and fill it. An error that is
/// logged fails the test, unless the test takes it with <see cref="HeadlessGame.TakeFailures" />.
/// </summary>
public static class Sandbox
{
    /// <summary>Runs it in an empty data folder.</summary>
    public static void Run(Action<HeadlessGame> test)
    {
        using var folder = new TempFolder();
        Run(folder.Path, test);
    }

    /// <summary>Runs it in a given data folder. A second run in the same folder is a restart.</summary>
    public static void Run(string dataFolder, Action<HeadlessGame> test) =>
        Run(new GameOptions { DataFolder = dataFolder }, test);

    public static void Run(GameOptions options, Action<HeadlessGame> test)
    {
        var copy = new FreshCopy();
        try
        {
            var play = (Action)copy.Transplant(new Action(() => Play(options, test)))!;
            play();
        }
        finally
        {
            copy.Unload();
        }
    }

    private static void Play(GameOptions options, Action<HeadlessGame> test)
    {
        using var game = new HeadlessGame(options);
        test(game);
        game.Quit();
        Assert.True(game.Failures.Count == 0, $"The game logged:\n{string.Join('\n', game.Failures.Take(5))}");
    }

    private sealed class FreshCopy() : AssemblyLoadContext(isCollectible: true)
    {
        private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

        /// <summary>The same value, made of this context's types.</summary>
        public object? Transplant(object? value)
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
                LoadFromAssemblyName(call.Method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(call.Method.MetadataToken)!);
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
}
