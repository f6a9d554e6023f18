using Korvel;

/// <summary>
/// What the rig in hand and the combat gun do alike to a gun: parts on its attachment points, the magazine it shows,
/// and the muzzle effects that guns share through the tables of <see cref="StaticObjectManager" />.
/// </summary>
public static class GunFittings
{
    public const string PartsFolder = "Prefabs/PartsOfGun/";
    public const string MissingPart = "PartsOfGun prefab is null !!!";

    /// <summary>
    /// Puts a part on the point of that name anywhere under the root, in place of the one it held; a part that has no
    /// template leaves the point empty.
    /// </summary>
    public static SceneObject? Attach(Dictionary<string, SceneObject> attached, SceneObject? root, string partName,
        string pointName)
    {
        if (attached.Remove(pointName, out SceneObject? old))
            old.Destroy();
        if (Assets.Load<SceneObject>(PartsFolder + partName) is not { } template)
        {
            Log.Error(MissingPart);
            return null;
        }

        SceneObject part = attached[pointName] = template.Instantiate(PartPath.Find(root, pointName, isDeep: true));
        part.ResetPose();
        return part;
    }

    /// <summary>Shows, of the point's children, exactly those of the part's name.</summary>
    public static void ShowMagazine(SceneObject? root, string partName, string pointName)
    {
        foreach (SceneObject magazine in PartPath.Find(root, pointName, isDeep: true)?.Children ?? [])
            magazine.Active = magazine.Name == partName;
    }

    /// <summary>
    /// The weapon's instance of an effect: the one kept for it, else another weapon's of the same template, else a new
    /// one; it waits hidden until a shot shows it.
    /// </summary>
    public static SceneObject? SharedEffect(Dictionary<int, SceneObject> known, SceneObject? template, int weaponId)
    {
        if (template is null)
            return null;
        if (known.TryGetValue(weaponId, out SceneObject? kept) && kept.Exists())
            return kept;

        string name = template.Name + "(Clone)";
        SceneObject effect = known.Values.FirstOrDefault(other => other.Exists() && other.Name == name)
            ?? template.Instantiate();
        effect.Active = false;
        return known[weaponId] = effect;
    }

    /// <summary>Lights an effect at a point, turned towards where the shot goes when it is given.</summary>
    public static void PlayAt(SceneObject? effect, Vector3 point, Vector3? towards)
    {
        if (!effect.Exists())
            return;
        effect.Position = point;
        if (towards is { } aim)
            effect.LookAt(aim);
        effect.Active = true;
        effect.GetAllInTree<ParticleEmitter>().ForEach(emitter => emitter.Play());
    }
}
