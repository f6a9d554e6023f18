/*
 * Duplicates a tree in two passes. CopyShape first builds the objects with bare components and
 * records each source beside its twin; Copy then fills the component fields through CopyValue. As
 * the twins exist by then, a reference from one part of the tree to another lands on the copy,
 * whichever comes first. The map of copies belongs to one run, while the reflection results are
 * static and serve later ones.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Harrowmere.Engine;

/// <summary>Makes a dormant copy of a tree, by the rules of <see cref="CopiedAttribute" />.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Settings = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();
    private static readonly ConcurrentDictionary<Type, bool> Owned = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> sources = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        SceneObject copy = copier.CopyShape(source, null);
        foreach (Component component in copier.sources)
            copier.CopyFields(
                component, copier.copies[component], Settings.GetOrAdd(component.GetType(), FindSettings));
        return copy;
    }

    /// <summary>
    /// GetFields leaves out a base class's private fields, so each level is asked in turn. Stopping
    /// at Component leaves what it declares as the twin has it.
    /// </summary>
    private static IEnumerable<FieldInfo> FindFields(Type? type) =>
        type is null || type == typeof(Component) ? [] : type.GetFields(Declared).Concat(FindFields(type.BaseType));

    private static FieldInfo[] FindSettings(Type type) => [.. FindFields(type).Where(IsSetting)];

    /// <summary>
    /// A field that fails this test keeps what the twin's constructor gave it. From
    /// "&lt;Speed&gt;k__BackingField" the slice takes "Speed", whose property must have a public
    /// setter.
    /// </summary>
    private static bool IsSetting(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
            return true;

        // The compiler names a property's own field "<Name>k__BackingField".
        return field.Name.StartsWith('<')
            && field.DeclaringType!.GetProperty(
                field.Name[1..field.Name.IndexOf('>')], Declared) is { SetMethod.IsPublic: true };
    }

    /// <summary>Whether each copy gets its own: marked classes, and the closures behind a recipe's lambdas.</summary>
    private static bool IsOwned(Type type) => Owned.GetOrAdd(type, static candidate =>
        candidate.IsDefined(typeof(CopiedAttribute))
        || candidate.IsDefined(typeof(CompilerGeneratedAttribute))
        || (candidate.IsValueType && !candidate.IsPrimitive && !candidate.IsEnum && HoldsReferences(candidate)));

    /// <summary>
    /// Primitives are ruled out before the recursion, which would not end on int, as it has a field
    /// of type int.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && FindFields(type).Any(field => HoldsReferences(field.FieldType)));

    private SceneObject CopyShape(SceneObject source, SceneObject? parent)
    {
        // With no scene and no live parent, setting Active finds no life to change and runs no
        // callbacks.
        var copy = new SceneObject(source.Name, parent, dormant: true)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;

        foreach (Component component in source.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            // Attach only sets the owner and lists the twin; Add would run callbacks before the
            // fields are filled.
            copies[component] = copy.Attach(twin);
            sources.Add(component);
        }

        foreach (SceneObject child in source.Children)
            CopyShape(child, copy);
        return copy;
    }

    private void CopyFields(object source, object copy, FieldInfo[] fields)
    {
        foreach (FieldInfo field in fields)
            field.SetValue(copy, CopyValue(field.GetValue(source)));
    }

    /// <summary>
    /// The order counts: the lookup comes before SceneMember, so objects of this tree become their
    /// twins while those outside it stay shared. A class derived from List is shared unless its
    /// type is owned.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out object? known) => known,
        SceneMember => value,
        Delegate handler => CopyHandler(handler),
        Array array => CopyArray(array),
        IDictionary map => CopyMap(map),
        IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            CopyList(list),
        _ => IsOwned(value.GetType()) ? CopyObject(value) : value,
    };

    private object CopyObject(object source)
    {
        // Recorded before its fields are filled, so that an object which leads back to itself
        // finds this copy instead of recursing without end. No constructor runs.
        object copy = copies[source] = RuntimeHelpers.GetUninitializedObject(source.GetType());
        CopyFields(source, copy, Fields.GetOrAdd(source.GetType(), static type => [.. FindFields(type)]));
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // For an int[] the clone is enough. References in a multidimensional array stay shared.
        if (source.Rank == 1 && HoldsReferences(source.GetType().GetElementType()!))
        {
            for (int index = 0; index < copy.Length; index++)
                copy.SetValue(CopyValue(source.GetValue(index)), index);
        }

        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (object? item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        if (source.IsReadOnly)
            return source;
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    /// <summary>
    /// Each target goes through CopyValue, so a method of a copied component is bound to its twin,
    /// and lambdas with a common closure share one copy of it. A static method has no target and is
    /// kept.
    /// </summary>
    private Delegate? CopyHandler(Delegate source) => Delegate.Combine([.. source.GetInvocationList().Select(single =>
    {
        object? target = CopyValue(single.Target);
        return target == single.Target ? single : Delegate.CreateDelegate(single.GetType(), target, single.Method);
    })]);
}
