using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using QV.FSM;

/// <summary>Helpers over object trees and asset names.</summary>
public static partial class VantorUtils
{
    /// <summary>The first object with that name, depth first from the object itself, active or not.</summary>
    public static SceneObject? FindChild(SceneObject? trans, string? name) =>
        trans.Exists() ? Named(trans, name).FirstOrDefault() : null;

    /// <summary>Adds every object with that name, without looking below one.</summary>
    public static void FindChilds(SceneObject trans, string? name, List<SceneObject> children) =>
        children.AddRange(Named(trans, name));

    /// <summary>Adds every object on that layer, without looking below one.</summary>
    public static void FindChildren(SceneObject Go, int layer, List<SceneObject> children) =>
        children.AddRange(Topmost(Go, member => member.Layer == layer));

    public static void DeleteChild(SceneObject trans, string? name)
    {
        foreach (SceneObject child in Named(trans, name))
            child.Destroy();
    }

    public static void SafeDestroy(SceneObject? go) => go?.Destroy();

    /// <summary>Puts an object below a parent with its local pose, and its active part on the parent's layer.</summary>
    public static void AddChild(SceneObject? child, SceneObject? parent, bool inheritLayer = true)
    {
        if (!child.Exists() || !parent.Exists())
            return;
        child.SetParent(parent);
        if (inheritLayer)
            child.Tree().ForEach(member => member.Layer = parent.Layer);
    }

    /// <summary>Adds the topmost components of a class below an object, leaving out the object's own.</summary>
    public static void GetCompDeepTop<T>(SceneObject trans, List<T> container) where T : class => container.AddRange(
        Topmost(trans, member => member != trans && member.Get<T>() is not null).Select(member => member.Require<T>()));

    /// <summary>
    /// The components of a class on the active objects below an object's root, leaving out the root's own.
    /// </summary>
    public static List<T> GetCompNoRoot<T>(SceneObject obj) where T : class =>
        [.. obj.Root.Tree().Skip(1).SelectMany(member => member.Components).OfType<T>()];

    /// <summary>A path's last part, without any ".ab".</summary>
    public static string getAssetName(string part_path) =>
        part_path[(part_path.LastIndexOf('/') + 1)..].Replace(".ab", "");

    /// <summary>The tables write "none" for an empty cell.</summary>
    public static bool isNullOrEmprty([NotNullWhen(false)] string? s) =>
        string.IsNullOrEmpty(s) || s.Equals("none", StringComparison.OrdinalIgnoreCase);

    /// <summary>Reads "x,y,z". A part that is missing or is no number gives 0.</summary>
    public static Vector3 toVec3(string? strVec3)
    {
        string[] parts = strVec3?.Split(',') ?? [];
        return new Vector3(Part(0), Part(1), Part(2));

        float Part(int index) =>
            float.TryParse(parts.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out float number)
                ? number
                : 0;
    }

    /// <summary>The second part of an id such as "handle@asset". Null unless it has exactly two.</summary>
    public static string? findAssetName(string? s, char charSp) => s?.Split(charSp) is [_, string asset] ? asset : null;

    /// <summary>The first part of an id such as "handle@asset". Null unless it has exactly two.</summary>
    public static string? findDefaultHandle(string? s, char charSp) =>
        s?.Split(charSp) is [string handle, _] ? handle : null;

    /// <summary>Tells the game-play state machine of a scene change that has happened.</summary>
    public static void JumpToScene(GamePlayFSM? gameplay, string cur, string? target)
    {
        if (!string.IsNullOrEmpty(target))
            gameplay?.handleStateChg(new() { obj = new LevelChanged(cur, target) }, GameState.LevelChanged);
    }

    private static IEnumerable<SceneObject> Named(SceneObject root, string? name) =>
        string.IsNullOrEmpty(name) ? [] : Topmost(root, member => member.Name == name);

    private static IEnumerable<SceneObject> Topmost(SceneObject root, Func<SceneObject, bool> matches) =>
        matches(root) ? [root] : root.Children.SelectMany(child => Topmost(child, matches));
}
