/// <summary>The kind of object that a shot met. The members are spelt as the layers' names are.</summary>
public enum HitObjectType
{
    None = 0,
    Ground = 1,
    Wall = 2,
    Target = 3,
    SelfWater = 4,
    Max = 5,
}
