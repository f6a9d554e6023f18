/// <summary>The folder of one kind of equipment.</summary>
public abstract class EquipPath(string folder) : IEquipPath
{
    public static IReadOnlyDictionary<EquipType, IEquipPath> pathGenerator { get; } =
        new Dictionary<EquipType, IEquipPath>
        {
            [EquipType.Arm] = new ArmPath(),
            [EquipType.Arrow] = new ArrowPath(),
            [EquipType.Bow] = new BowPath(),
            [EquipType.Crosshair] = new CrosshairPath(),
        };

    public string assetPath(string asset_name) => $"{folder}/{asset_name}";
}

/// <summary>Where the weapon rigs lie.</summary>
public sealed class ArmPath() : EquipPath("Prefabs/Arm");

/// <summary>Where the bows lie.</summary>
public sealed class BowPath() : EquipPath("Prefabs/Bow");

/// <summary>Where the projectiles lie.</summary>
public sealed class ArrowPath() : EquipPath("Prefabs/Arrow");

/// <summary>Where the crosshairs lie.</summary>
public sealed class CrosshairPath() : EquipPath("Prefabs/Crosshairs");
