/// <summary>The named nodes of the weapon's rigs and crosshairs, at whatever depth each model puts them.</summary>
public static class WeaponParts
{
    /// <summary>Where shots start, in each crosshair.</summary>
    public static readonly PartPath CrossCenter = PartPath.AnywhereIn(EquipPath.pathGenerator[EquipType.Crosshair].assetPath(""), "cross_center");

    /// <summary>Where the bow hangs, in each arm rig.</summary>
    public static readonly PartPath WeaponMount = PartPath.AnywhereIn(EquipPath.pathGenerator[EquipType.Arm].assetPath(""), "weapon_mount");

    /// <summary>Where the projectile sits, in each bow.</summary>
    public static readonly PartPath ArrowRoot = PartPath.AnywhereIn(EquipPath.pathGenerator[EquipType.Bow].assetPath(""), "arrow_root");

    /// <summary>The node of each bow whose clips draw it.</summary>
    public static readonly PartPath AnimNode = PartPath.AnywhereIn(EquipPath.pathGenerator[EquipType.Bow].assetPath(""), "anim_node");
}
