/*
 * Registers the signs, crates and sparring post, and assembles the last two by hand from nodes,
 * meshes and colliders. CrateStack and SparringPost each make a root, describe it in a
 * TargetShapeData and end in AsTarget, which takes the colliders. The post's arms and hands exist
 * twice: fixed ones built by Limb, and loose ones registered as templates of their own, which the
 * post's behaviour knows by name.
 */
namespace Harrowmere.Content;

/// <summary>
/// The templates of targets that give no score: distance signs, a stack of crates and the sparring post.
/// </summary>
internal static class SceneryTargets
{
    /// <summary>
    /// Used both to register the loose arm and to name it to the post's behaviour, so the two
    /// cannot drift apart. The folder is put in front for the registration and left out for the
    /// behaviour.
    /// </summary>
    private const string ArmName = "dummy_plank_arm";
    private const string HandName = "dummy_plank_hand";

    private static readonly int[] SignDistances = [30, 50, 70, 90, 110, 130];

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        const string Folder = TargetObject.TemplateFolder;
        // The folder is written out here because these names go through Add, as do the loose limbs
        // below. The first sign is the folder followed by "cmsdistancesign@30".
        foreach (int distance in SignDistances)
            catalog.Add($"{Folder}cmsdistancesign@{distance}", () => Furniture.DistanceSign(distance).AsScenery());
        catalog.Target("crate_stack", CrateStack);
        catalog.Target("dummy_plank", SparringPost);
        catalog.Add(Folder + ArmName, () =>
            Prop.Loose(null, default, Prop.Model(Dummies.PostArm), Vector3.Up * 5).Owner);
        catalog.Add(Folder + HandName, () =>
            Prop.Loose(null, default, Prop.Model(Dummies.PostHand), Vector3.Up * 7).Owner);
    }

    private static SceneObject CrateStack()
    {
        SceneObject root = Prop.Node("", null);
        // One mesh serves the three crates, so it is built once, outside the loop.
        Mesh crate = Prop.Model(mesh => mesh.Crate(new Dice(3), Vector3.Up * -1, 2, 0));
        // The top crate must stay first, because crates[0] carries the model's centre below. With
        // sides of 2, the lower two span x from -2.1 to -0.1 and from 0.1 to 2.1, and the top one
        // rests at y = 2 across the gap.
        Vector3[] places = [new(0, 3, 0), new(-1.1f, 1, 0), new(1.1f, 1, 0)];
        // The last argument grows with the crate's place: (0, 14, 5) for the top one and (-4.4, 6,
        // 5) and (4.4, 6, 5) for the others. The sideways part thus points away from the middle.
        RigidBody[] crates =
            [.. places.Select(place => Prop.Loose(root, place, crate, place * 4 + new Vector3(0, 2, 5)))];
        BoxCollider[] boxes = [.. crates.Select(body => body.Require<BoxCollider>())];
        // The size of 2 matches the crate's mesh. The tag is taken with nameof, so renaming that
        // member changes the tag as well.
        foreach (BoxCollider box in boxes)
            (box.Size, box.Owner.Layer, box.Owner.Tag) = (new Vector3(2), Layers.Target, nameof(EnvMaterials.wood));
        var shape = new TargetShapeData
        {
            center = Prop.Node("modelCenter", crates[0].Owner),
            aniPlayer = root.Add(new ExplodSpreadEffect { ExtraBody = crates, ExtraCollider = boxes }),
        };
        return root.AsTarget(shape, radius: 2, boxes);
    }

    private static SceneObject SparringPost()
    {
        SceneObject root = Prop.Node("", null);
        // The trunk comes first because both arms are parented to it, and it is also the node
        // named for a death hit.
        Collider trunk = Limb("trunk", root, default, Dummies.Post);
        trunk.Owner.Add(new ClipPlayer { Clips = [TargetWiring.Rocking("hit_wood")] });
        (Collider Arm, Collider Hand) left = Side(1), right = Side(-1);
        var shape = new TargetShapeData
        {
            center = Prop.Node("centre", trunk.Owner, Vector3.Up * 3.5f),
            HitDeathNode = trunk.Owner,
            aniPlayer = root.Add(new FeituDropArmController
            {
                dropLeftArmCol = left.Arm,
                dropLeftHandCol = left.Hand,
                dropRightArmCol = right.Arm,
                dropRightHandCol = right.Hand,
                leftArmPrefab = ArmName,
                rightArmPrefab = ArmName,
                leftHandPrefab = HandName,
                rightHandPrefab = HandName,
            }),
        };
        return root.AsTarget(shape, radius: 2.5f, trunk, left.Arm, left.Hand, right.Arm, right.Hand);

        (Collider Arm, Collider Hand) Side(int side)
        {
            // The side mirrors both the offset and the tilt. Side 1 puts the arm at x = 1.55
            // turned by -70 degrees, and side -1 puts it at -1.55 turned by 70, so both lean
            // outwards. The hand is a child of the arm, 1.35 along its length, and follows the
            // tilt.
            Collider arm = Limb("arm", trunk.Owner, new Vector3(side * 1.55f, 4.35f, 0), Dummies.PostArm);
            arm.Owner.LocalAngles = new Vector3(0, 0, side * -70);
            return (arm, Limb("hand", arm.Owner, Vector3.Up * 1.35f, Dummies.PostHand));
        }
    }

    /// <summary>
    /// The hull is wrapped round the limb's own mesh, so a new shape brings its collider with it.
    /// The place is relative to the parent, and the part must already have a MeshView with a mesh.
    /// </summary>
    private static Collider Limb(string name, SceneObject parent, Vector3 place, Action<MeshBuilder> shape)
    {
        SceneObject limb = Prop.Part(name, parent, shape);
        (limb.LocalPosition, limb.Tag) = (place, Prop.StruckTag);
        return limb.Add(HullCollider.Around(limb.Require<MeshView>().Mesh!));
    }
}
