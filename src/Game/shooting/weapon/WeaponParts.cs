/// <summary>The named nodes of the weapon's rigs and crosshairs, at whatever depth each model puts them.</summary>
public static class WeaponParts
{
    /// <summary>Where shots start, in each crosshair.</summary>
    public static readonly PartPath CrossCenter = In(EquipType.Crosshair, "cross_center");

    /// <summary>Where the bow hangs, in each arm rig.</summary>
    public static readonly PartPath WeaponMount = In(EquipType.Arm, "weapon_mount");

    /// <summary>Where the projectile sits, in each bow.</summary>
    public static readonly PartPath ArrowRoot = In(EquipType.Bow, "arrow_root");

    /// <summary>The node of each bow whose clips draw it.</summary>
    public static readonly PartPath AnimNode = In(EquipType.Bow, "anim_node");

    /// <summary>In every template of the kind's folder.</summary>
    private static PartPath In(EquipType kind, string name) =>
        PartPath.AnywhereIn(EquipPath.pathGenerator[kind].assetPath(""), name);
}
