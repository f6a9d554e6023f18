/// <summary>The pieces of the player's equipment.</summary>
public enum EquipType
{
    Arm = 0,
    Bow = 1,
    Arrow = 2,
    Crosshair = 3,
}
