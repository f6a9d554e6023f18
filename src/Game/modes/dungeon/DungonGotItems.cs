using QVCore;

/// <summary>The got-items popup for the dungeon's single things: bullets that fly to a point, and a gun.</summary>
public static class DungonGotItems
{
    /// <summary>Bullets that fly to a screen point; the callback runs once they have landed.</summary>
    public static void FlyBullets(int count, Vector3 endPos, Action? onComplete)
    {
        if (Open(onComplete) is not { } tips)
            return;
        var point = new Vector2(endPos.X, endPos.Y);
        tips.OnInIt(new UIGetItem(0, count, UIGetTips.GetItemType.AddBullet), point, point, point, point);
    }

    /// <summary>A gun with its ten bullets; the callback runs once it has flown off.</summary>
    public static void ShowWeapon(int weaponID, Action? onComplete) =>
        Open(onComplete)?.OnInitWeapon(new UIGetItem(weaponID, 1, UIGetTips.GetItemType.Other));

    private static UIGetTips? Open(Action? onComplete)
    {
        if (Core.ResLoader.Instantiate(UIGetTips.TemplatePath).Get<UIGetTips>() is not { } tips)
            return null;
        tips.maxCount = 1;
        tips.OnComplete = onComplete;
        tips.InitPos(1);
        return tips;
    }
}
