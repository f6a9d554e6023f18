using nimbrel;

namespace Harrowmere.Content;

/// <summary>The template of a weapon in hand: one skinned mesh, its state graph and the game's components.</summary>
public static class WeaponTemplate
{
    internal static readonly Material Finish = new(Shading.Polished);

    /// <summary>The finish of the weapon in hand, which is never farther from the eye than the haze starts.</summary>
    private static readonly Material InHand = Finish with { WithinReach = true };

    private static readonly Vector3 EjectionPort = new(0.015f, 0.02f, 0.03f);

    private const float ShowSeconds = 0.6f;

    public static IEnumerable<string> Paths => WeaponModel.All.Select(model => model.Path);

    [ResourceFamily]
    public static void Register(Catalog catalog)
    {
        foreach (WeaponModel model in WeaponModel.All)
            catalog.Add(model.Path, () => Build(model), background: true);
    }

    private static SceneObject Build(WeaponModel model)
    {
        var root = new SceneObject(model.GetType().Name);
        SceneObject body = Assemble(model, new SceneObject(WeaponBones.Eye, root));
        var arm = new ArmController
        {
            armView = root.Add(new ArmView
            {
                _anim = root.Add(new Animator { Graph = WeaponGraph.Of(model) }),
                testNewModel = true,
            }),
            emissionSound = root.Add(new SoundSource { Clip = SoundBook.Named(model.ShotSound) }),
            partsOfGunAttach = body,
            eyeCamFOV = ScopeGlass.AimingFieldOfView,
            ZoomInCallDelay = 0.3f,
            shootingFocusDuration = 0.25f,
            needReload = false,
        };
        arm._anim = root.Add(new ClipPlayer { Clips = [Show()], Enabled = false, PlaysOnEnable = false });
        root.Add(arm);
        root.Add<OnFillAfterEvent>();
        FitEffects(model, arm, body);
        model.Fit(arm);
        root.SetLayerOfTree(Layers.Arm);
        return root;
    }

    /// <summary>Turns the weapon's side to the eye, to show it off; it is played backwards to bring it back.</summary>
    private static Clip Show() => new Clip("ShootingShow", ShowSeconds).Turn(
        WeaponBones.Eye, (0, Vector3.Zero), (ShowSeconds * 0.7f, new(-5, -7, 22), Ease.OutBack),
        (ShowSeconds, new(-4, -6, 20)));

    private static SceneObject Assemble(WeaponModel model, SceneObject eye)
    {
        var skeleton = new Skeleton(eye);
        SceneObject body = skeleton.Bone(nameof(WeaponBones.Body), null, Vector3.Zero, model.Body);
        skeleton.Bone(nameof(WeaponBones.Mechanism), body, model.Hinge, model.Mechanism);
        skeleton.Bone(nameof(WeaponBones.Feed), body, Vector3.Zero, model.Feed);
        skeleton.Bone(nameof(WeaponBones.LeftHand), body, model.Hinge, model.LeftHand);
        skeleton.Bone(nameof(WeaponBones.RightHand), body, Vector3.Zero, model.RightHand);
        MeshView view = skeleton.Finish(InHand);
        view.CastsShadow = false;
        view.Mesh = NearestFirst(view.Mesh!, model.Rest);
        ByFinish(view);

        (body.LocalPosition, body.LocalAngles) = model.Rest;
        eye.LocalPosition = -StaticObjectManager.InHandPosition / StaticObjectManager.InHandScale;
        return body;
    }

    /// <summary>
    /// The weapon's triangles in order of their distance from the eye, as it is held, the nearest first: the rasteriser
    /// then passes over the pixels of what they hide instead of lighting them, and the weapon is lit for each of its
    /// many pixels. All of it hangs from the body at rest, with the eye at the origin.
    /// </summary>
    private static Mesh NearestFirst(Mesh mesh, Stance rest)
    {
        Quaternion turn = Quaternion.FromAngles(rest.Angles);
        float[] distances = new float[mesh.TriangleCount];
        int[] order = new int[mesh.TriangleCount];
        for (int triangle = 0; triangle < order.Length; triangle++)
        {
            ReadOnlySpan<int> corners = mesh.Indices.AsSpan(triangle * 3, 3);
            Vector3 middle = (mesh.Vertices[corners[0]].Position + mesh.Vertices[corners[1]].Position
                + mesh.Vertices[corners[2]].Position) / 3;
            (distances[triangle], order[triangle]) = ((rest.Position + turn * middle).LengthSquared(), triangle);
        }

        Array.Sort(distances, order);
        int[] indices = new int[mesh.Indices.Length];
        for (int place = 0; place < order.Length; place++)
            mesh.Indices.AsSpan(order[place] * 3, 3).CopyTo(indices.AsSpan(place * 3));
        return new Mesh(mesh.Vertices, indices) { Uvs = mesh.Uvs, Skin = mesh.Skin };
    }

    /// <summary>
    /// Puts the weapon's matt parts, its glossy ones and those of wood or glass each in a mesh of its own, with the first
    /// that it has on the view and the others beside it, so that each is lit by no more of the shader than it needs: a
    /// pixel of the sleeve skips the mirror and the grain, one of the barrel the grain. Each keeps the nearest first.
    /// </summary>
    private static void ByFinish(MeshView view)
    {
        Mesh mesh = view.Mesh!;
        List<int>[] finishes = [[], [], []];
        for (int corner = 0; corner < mesh.Indices.Length; corner += 3)
        {
            ReadOnlySpan<int> corners = mesh.Indices.AsSpan(corner, 3);
            bool fine = false, glossy = false;
            foreach (int vertex in corners)
                (fine, glossy) = (fine || mesh.Vertices[vertex].Extra != 0, glossy || mesh.Vertices[vertex].Gloss != 0);
            finishes[fine ? 2 : glossy ? 1 : 0].AddRange(corners);
        }

        Mesh[] meshes = [.. finishes.Where(indices => indices.Count > 0).Select(indices => Part(mesh, indices))];
        view.Mesh = meshes[0];
        foreach (Mesh part in meshes.Skip(1))
        {
            new SceneObject("finish", view.Owner).Add(
                new MeshView { Mesh = part, Material = view.Material, Bones = view.Bones, CastsShadow = false });
        }
    }

    /// <summary>The triangles of a mesh in their order, with only the corners that they use.</summary>
    private static Mesh Part(Mesh mesh, List<int> indices)
    {
        var places = new Dictionary<int, int>();
        List<int> corners = [];
        int[] renumbered = new int[indices.Count];
        for (int at = 0; at < indices.Count; at++)
        {
            if (!places.TryGetValue(indices[at], out int place))
            {
                places[indices[at]] = place = corners.Count;
                corners.Add(indices[at]);
            }

            renumbered[at] = place;
        }

        return new Mesh([.. corners.Select(index => mesh.Vertices[index])], renumbered)
        {
            Uvs = mesh.Uvs is { } uvs ? [.. corners.Select(index => uvs[index])] : null,
            Skin = mesh.Skin is { } skin ? skin with { Blends = [.. corners.Select(index => skin.Blends[index])] } : null,
        };
    }

    private static void FitEffects(WeaponModel model, ArmController arm, SceneObject body)
    {
        if (model.Muzzle is { } muzzle)
        {
            arm.muzzleEffectPos = arm.fireStartPos = new SceneObject("Muzzle", body) { LocalPosition = muzzle };

            // The flash stays where it was lit, so it is lit where the kick is about to throw the muzzle.
            arm.muzzleOffsetPos = Vector3.Up * StaticObjectManager.InHandScale
                * (model.Kick.Position + Quaternion.FromAngles(model.Kick.Angles) * muzzle).Y * 0.7f;
            arm.muzzleEffectPrefab = Assets.Require<SceneObject>(MuzzleEffects.FlashPath);
        }

        if (model.Casing is { } casing)
        {
            arm.gunShellOuter = new SceneObject("Port", body) { LocalPosition = EjectionPort };
            arm.gunShellObj = Assets.Require<SceneObject>(casing);
        }

        if (model.Eyepiece is { } eyepiece)
            ScopeGlass.Fit(arm, new SceneObject("Eyepiece", body) { LocalPosition = eyepiece });
    }
}
