/// <summary>The layers of scene objects, by which cameras and casts choose what they see.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Target = 8;
    public const int Wall = 9;
    public const int Sky = 10;
    public const int Shooter = 11;
    public const int Arm = 12;
    public const int Arrow = 13;
    public const int Ground = 14;
    public const int MuzzleEffect = 15;
    public const int BackGround = 16;
    public const int ShadowCaster = 17;

    /// <summary>The zones within which animals take alarm.</summary>
    public const int JinJie = 18;

    /// <summary>The colliders on which the aim focuses.</summary>
    public const int JvJiao = 19;

    public const int NavMesh = 20;

    /// <summary>What the developer's tools draw to show an editor what a script holds; the game's cameras leave it out.</summary>
    public const int Gizmos = 21;
    public const int SelfWater = 27;

    /// <summary>Weak spots inside a body, and loose pieces.</summary>
    public const int Viscera = 28;

    private static readonly Dictionary<int, string> Names = typeof(Layers).GetFields()
        .ToDictionary(layer => (int)layer.GetRawConstantValue()!, layer => layer.Name);

    /// <summary>What a cast sees unless it says otherwise.</summary>
    public static LayerMask Castable => ~LayerMask.Of(IgnoreRaycast);

    /// <summary>The empty text for a layer that has no name.</summary>
    public static string NameOf(int layer) => Names.GetValueOrDefault(layer, "");
}
