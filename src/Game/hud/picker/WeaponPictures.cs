/// <summary>The pictures that stand for a weapon and for its grade.</summary>
public static class WeaponPictures
{
    public const string DiagramFolder = "Weapon/WeaponDiagram/";
    public const string GradeFolder = "Weapon/WeaponLevel/";

    /// <summary>None for a weapon that has no picture of its own.</summary>
    public static Sprite? Diagram(int weaponId) =>
        Assets.Has(DiagramFolder + weaponId) ? SpriteAt(DiagramFolder + weaponId) : null;

    public static Sprite? Grade(int grade)
    {
        if (Enum.IsDefined((Global.WeaponGrade)grade))
            return SpriteAt(GradeFolder + (Global.WeaponGrade)grade);
        Log.Error(">>>>>>>>没有这个等级枪");
        return null;
    }

    private static Sprite? SpriteAt(string path) => Assets.Load<SceneObject>(path)?.Get<Image>()?.Sprite;
}
