/// <summary>What a surface is made of. The members are spelt as the colliders' tags are.</summary>
public enum EnvMaterials
{
    None = 0,
    grass = 1,
    rock = 2,
    wood = 3,
    metal = 4,
    concrete = 5,
    sand = 6,
    cloth = 7,
    brick = 8,
    water = 9,
    miss = 10,
    Max = 11,
}
