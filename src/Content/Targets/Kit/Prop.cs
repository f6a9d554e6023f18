namespace Harrowmere.Content;

/// <summary>
/// The tree of a target that breaks: a support that stays, a node that control clips move, and on that the body with
/// its whole shell, its loose pieces and its burst. The root stands on the ground and the front faces -z.
/// </summary>
public sealed class Prop
{
    public const string ShellName = "Parts outer";
    public const string PiecesName = "Parts inner";
    public const string BurstName = "burst";

    /// <summary>Shots at colliders with this tag fly slowly enough for the camera to follow.</summary>
    public const string StruckTag = "target";

    public static readonly Material Enamel = new(Shading.Creature);

    private static readonly Material Broken = Enamel with { TwoSided = true };

    /// <param name="what">The part that breaks.</param>
    /// <param name="middle">Where its middle is.</param>
    /// <param name="support">What holds it and stays.</param>
    /// <param name="pivot">What control clips turn it about; its middle unless given.</param>
    public Prop(Breakable what, Vector3 middle, Action<MeshBuilder>? support = null, Vector3? pivot = null)
    {
        Sound = what.Sound;
        if (support is not null)
            Part("support", Root, support);
        Motion = Node("motion", Node("pivot", Root, pivot ?? middle));
        Body = Node("body", Motion, middle - (pivot ?? middle));

        var whole = new MeshBuilder();
        what.Shape(whole);
        Shell = Part(ShellName, Body, mesh =>
        {
            mesh.Append(whole);
            what.Trim?.Invoke(mesh);
        });
        Outline = whole.ToMesh();
        Zone = Node("zone", Shell).Add(HullCollider.Around(Outline));
        Zone.Owner.Tag = StruckTag;

        Pieces = Node(PiecesName, Body);
        Pieces.Active = false;
        foreach ((Vector3 place, Mesh mesh) in what.Shattering.Break(whole))
            Loose(Pieces, place, mesh, KickFrom(place, what.Shattering.Speed));

        Burst = Specks.Effect(what.Burst);
        (Burst.Name, Burst.Active) = (BurstName, false);
        Burst.SetParent(Body);
    }

    public SceneObject Root { get; } = Node("", null);
    public SceneObject Motion { get; }
    public SceneObject Body { get; }
    public SceneObject Shell { get; }
    public SceneObject Pieces { get; }
    public SceneObject Burst { get; }
    public HullCollider Zone { get; }
    public string Sound { get; }

    /// <summary>The part that can be struck, in the body's space.</summary>
    public Mesh Outline { get; }

    /// <summary>What falling things land on.</summary>
    public static LayerMask Floors => LayerMask.Of(Layers.Ground, Layers.SelfWater, Layers.Wall);

    /// <summary>A thing that stands by itself, on the ground or on a ledge at a height.</summary>
    public static Prop Standing(Breakable what, float ledge = 0, Action<MeshBuilder>? support = null) =>
        new(what, Vector3.Up * (ledge + what.Foot), support);

    public static SceneObject Node(string name, SceneObject? parent, Vector3 place = default) =>
        new(name, parent) { Layer = Layers.Target, LocalPosition = place };

    /// <summary>A mesh with its occlusion baked.</summary>
    public static Mesh Model(Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        shape(mesh);
        OcclusionBake.Model(mesh, lowestLight: -0.7f);
        return mesh.ToMesh();
    }

    /// <summary>A node that shows a model.</summary>
    public static SceneObject Part(string name, SceneObject? parent, Action<MeshBuilder> shape)
    {
        SceneObject part = Node(name, parent);
        part.Add(new MeshView { Mesh = Model(shape), Material = Enamel });
        return part;
    }

    /// <summary>A piece that is held until its body is set free. No shot sees it.</summary>
    public static RigidBody Loose(SceneObject? parent, Vector3 place, Mesh mesh, Vector3 kick)
    {
        SceneObject piece = Node("piece", parent, place);
        piece.Layer = Layers.IgnoreRaycast;
        piece.Add(new MeshView { Mesh = mesh, Material = Broken });
        RigidBody body = piece.Add(new RigidBody { IsKinematic = true, CollidesWith = Floors, Bounciness = 0.3f });
        piece.Add(new BoxCollider
        {
            Centre = mesh.Bounds.Centre,
            Size = Vector3.Max(mesh.Bounds.Size * 0.7f, new Vector3(0.15f)),
        });
        piece.Add(new Shard { body = body, kick = kick });
        return body;
    }

    private static Vector3 KickFrom(Vector3 place, float speed)
    {
        var dice = new Dice((int)(Vector3.Dot(place, new Vector3(731, 389, 157))));
        return (Geometry.Unit(place) + dice.Direction() * 0.3f + Vector3.Up * 0.7f) * speed * dice.Range(0.65f, 1.1f);
    }
}
