namespace Harrowmere.Content;

/// <summary>
/// The weapons as the screens show them: turning models without hands, with the parts that upgrades fit, drawn from
/// the same models as the weapons in hand.
/// </summary>
internal static class WeaponShowcase
{
    /// <summary>The weapons of the shop's two lists, each with a model of its own.</summary>
    public static readonly int[] Shown =
        [1, 11, 14, 7, 31, 16, 17, 22, 32, 21, 33, 34, 30, 39, 23, 27, 2, 28, 37, 25, 24, 36, 38, 29, 26];

    private static readonly string[] Folders =
    [
        WeaponLarge_DataInjection.m_loadWeaponPath + "/", AdRewardPanel.ModelFolder, RewardWeaponPanel.ModelFolder,
        WeaponShopPanel.ModelFolder, BattleResultPanel.RewardModelFolder,
    ];

    private static readonly Material Hologram = new(Shading.Unlit) { Blend = Blend.Additive };
    /// <summary>The next part's glow, which covers most of its own colour.</summary>
    private static readonly Colour Glow = Colour.Hex(0x38D8FF, 0.8f);

    private const float SuppressorSleeve = 0.04f;

    /// <summary>Side on, muzzle to the right.</summary>
    private static readonly Quaternion SideOn = Quaternion.FromAngles(0, 90, 0);

    public static WeaponModel ModelOf(int id) =>
        WeaponModel.All.First(candidate => candidate.Path == ArmController.GetWeaponSrc(id));

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach (int id in Shown)
        {
            foreach (string folder in Folders)
                catalog.Add(folder + id, () => Build(id));
        }

        // The combat lobby finds its guns by name, and fits no parts to them.
        foreach ((string name, WeaponModel model) in CombatShown)
            catalog.Add(PracticeMainPanel.ModelFolder + name, () => Turning(model, name, out _));
    }

    /// <summary>The combat lobby's machine guns by their table names.</summary>
    private static IEnumerable<(string Name, WeaponModel Model)> CombatShown =>
    [
        ("Rattler", WeaponModel.All.First(model => model is MachineGun && model.Path.EndsWith("/MachineGun"))),
        .. CombatGuns.Looks.Select(look => (look.Name, WeaponModel.All.First(model => model.Path.EndsWith("/" + look.Name)))),
    ];

    /// <summary>A model one unit long about its centre, with its parts hidden until the screen shows them.</summary>
    private static SceneObject Build(int id)
    {
        WeaponModel model = ModelOf(id);
        SceneObject root = Turning(model, $"Weapon {id}", out SceneObject centred);
        var show = new WeaponPartShow { hologramMat = Hologram, hologramColour = Glow };
        show.parts = [.. Parts(model).Select(part => new WeaponPartEntity
        {
            partType = part.Type,
            weaponPart = Part(centred, part.Type, part.Mesh),
        })];
        root.Add(show);
        return root;
    }

    /// <summary>The model one unit long, side on and turning, with the mount that parts are fitted to.</summary>
    private static SceneObject Turning(WeaponModel model, string name, out SceneObject centred)
    {
        var body = new MeshBuilder();
        model.Body(body);
        model.Mechanism(body);
        model.Feed(body);
        Bounds extent = body.Extent();
        float scale = 1 / extent.Size.Z;

        var root = new SceneObject(name) { LocalScale = new Vector3(scale) };
        var pivot = new SceneObject("Model", root) { LocalRotation = SideOn };
        centred = new SceneObject("Centred", pivot) { LocalPosition = -extent.Centre };
        centred.Add(new MeshView { Mesh = body.ToMesh(), Material = WeaponTemplate.Finish, CastsShadow = false });
        root.Add(new AutoRotate { angleSpeed = new Vector3(0, 24, 0) });
        root.Add(new TouchHelp { canRotate = false });
        return root;
    }

    private static SceneObject Part(SceneObject parent, int type, MeshBuilder mesh)
    {
        var part = new SceneObject($"Part {type}", parent) { Active = false };
        part.Add(new MeshView { Mesh = mesh.ToMesh(), Material = WeaponTemplate.Finish, CastsShadow = false });
        return part;
    }

    /// <summary>
    /// A scope, a long magazine, a suppressor, a cheek pad and a bayonet, fitted to the model's shape.
    /// </summary>
    private static IEnumerable<(int Type, MeshBuilder Mesh)> Parts(WeaponModel model)
    {
        Vector3 muzzle = model.Muzzle ?? new Vector3(0, 0, 0.6f);
        yield return (1, Drawn(mesh =>
        {
            if (model.Eyepiece is { } eye)
                mesh.Lathe(eye, Vector3.Forward, 14, Paints.Rubber, (-0.035f, 0.026f), (-0.035f, 0.031f),
                    (0, 0.031f), (0, 0.026f));
            else
                mesh.Scope(new Vector3(0, 0.058f, -0.12f), 0.3f, 0.03f);
        }));
        yield return (2, Drawn(mesh => mesh.BoxMagazine(new(0, -0.045f, 0.035f), 0.13f, 0.085f)));
        yield return (3, Drawn(mesh =>
        {
            // The suppressor sleeves over the barrel's last few centimetres, so that no gap opens between them where
            // a barrel stops short of the muzzle point.
            mesh.Cylinder(muzzle - Vector3.Forward * SuppressorSleeve, muzzle + Vector3.Forward * 0.15f, 0.024f, 16,
                Paints.Blued);
            mesh.Lathe(muzzle, Vector3.Forward, 16, Paints.Brass, (0.07f, 0.0245f), (0.07f, 0.026f), (0.08f, 0.026f),
                (0.08f, 0.0245f));
        }));
        yield return (4, Drawn(mesh => mesh.Band(-0.29f, 0.11f, 0.012f, -0.035f, 0.027f, Paints.Leather)));
        yield return (5, Drawn(mesh =>
        {
            Vector3 foot = muzzle - new Vector3(0, 0.03f, 0.06f);
            mesh.Box(foot, new Vector3(0.012f, 0.014f, 0.04f), Paints.GunSteel, 0.002f);
            mesh.Box(foot + new Vector3(0, -0.006f, 0.12f), new Vector3(0.004f, 0.016f, 0.2f), Paints.Steel, 0.001f);
        }));
    }

    private static MeshBuilder Drawn(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh;
    }
}
