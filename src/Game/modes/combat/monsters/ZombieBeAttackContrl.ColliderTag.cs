/// <summary>A zombie of the combat mode, which loses its limbs to hits.</summary>
public sealed partial class ZombieBeAttackContrl
{
    public enum ColliderTag
    {
        Head = 0,
        ArmLeft = 1,
        ArmRight = 2,
        Chest = 3,
        LegLeft = 4,
        LegRight = 5,
        Max = 6,
    }
}
