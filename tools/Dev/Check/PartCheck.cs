using System.Reflection;

namespace Harrowmere.Dev;

/// <summary>
/// Walks the parts that the game looks up by name in the trees that they are looked up in: each template or scene is
/// shown to it as it is built, and what it lacks is a problem of that template and path.
/// </summary>
public sealed class PartCheck(IReadOnlyList<PartPath> parts)
{
    private readonly Dictionary<string, SceneObject[]> built = [];
    private readonly HashSet<PartPath> held = [];

    /// <summary>Every part that a class of the game declares in a static field.</summary>
    public static PartPath[] Declared() =>
    [
        .. typeof(PartPath).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(field => field.FieldType == typeof(PartPath) ? [(PartPath)field.GetValue(null)!]
                : field.FieldType == typeof(PartPath[]) ? (PartPath[])field.GetValue(null)! : [])
            .SelectMany(declared => declared)
            .Distinct(),
    ];

    /// <summary>Checks the parts below every holder in a tree that a template or scene of that name builds.</summary>
    public void Visit(string name, SceneObject[] roots, ProblemLog log)
    {
        built[name] = roots;
        foreach (PartPath part in parts.Where(part => part.Holder is not null))
        {
            foreach (SceneObject holder in roots.SelectMany(root => root.Tree(includeInactive: true))
                         .Where(member => member.Components.Any(part.Holder!.IsInstanceOfType)))
            {
                held.Add(part);
                if (!part.MayBeAbsent && part.Seek(holder) is null)
                    log.Add($"{holder} has no part \"{part.Path}\", which {part.Holder!.Name} looks up");
            }
        }
    }

    /// <summary>Checks the parts of single templates and scenes, once all have been visited.</summary>
    public void Finish(ProblemLog log)
    {
        log.Context = "";
        foreach (PartPath part in parts)
        {
            if (part.Holder is not null)
            {
                if (!held.Contains(part) && !part.MayBeAbsent)
                    log.Add($"no template holds a {part.Holder.Name} to look up {part}");
            }
            else if (part.Template is null)
            {
                // A live object that nothing of ours builds, which the game only asks after.
            }
            else
                CheckIn(part, log);
        }
    }

    private void CheckIn(PartPath part, ProblemLog log)
    {
        string template = part.Template!;
        List<(string Name, SceneObject[] Roots)> trees = template.EndsWith('/')
            ? [
                .. built.Where(tree => tree.Key.StartsWith(template, StringComparison.Ordinal))
                    .Select(tree => (tree.Key, tree.Value)),
            ]
            : built.TryGetValue(template, out SceneObject[]? single) ? [(template, single)] : [];
        if (trees.Count == 0)
            log.Add($"there is no template or scene \"{template}\" to look up {part}");
        foreach ((string name, SceneObject[] roots) in part.MayBeAbsent ? [] : trees)
        {
            if (!roots.Any(root => (part.IsLive ? Live(root, part.Path) : part.Seek(root)) is not null))
                log.Add($"{name} has no part \"{part.Path}\"");
        }
    }

    /// <summary>As the scenes look up a live object: the first of its first name, wherever it lies.</summary>
    private static SceneObject? Live(SceneObject root, string path)
    {
        string[] names = path.Split('/', 2);
        return root.Tree(includeInactive: true).Where(member => member.Name == names[0])
            .Select(member => names.Length == 1 ? member : member.Find(names[1]))
            .FirstOrDefault(found => found is not null);
    }
}
