/// <summary>A heart or a coin with an amount, which rises over a target or a point of a canvas.</summary>
public sealed class ItemTips : ScreenWord
{
    public const string TemplatePath = "Prefabs/Effect/ItemTips";

    /// <summary>
    /// How far below its final place a tip on a canvas starts.
    /// </summary>
    private const float RiseOnCanvas = 50;

    public Image currencyImg = null!;
    public Label currencyVaule = null!;
    public Sprite heart = null!;
    public Sprite gold = null!;

    public enum TipsType
    {
        Heart = 0,
        Gold = 1,
    }

    /// <summary>
    /// The tip follows a point in the world: it is made at zero and then given the target's
    /// position as hitPos.
    /// </summary>
    public static void ShowItemTips(TipsType tType, int addVal, TargetObject target, Canvas? c)
    {
        if (Make(tType, addVal, Vector3.Zero, c) is not { } tip)
            return;
        tip.hitPos = target.m_objShape.Position;
        tip.HoverAndRise(TextItem.Clip, () => tip.Owner.Destroy());
    }

    /// <summary>
    /// Works in the canvas's local units: for a localPos with Y = 200 the tip starts at 150 and
    /// reaches 200 as its clip ends.
    /// </summary>
    public static void ShowItemTipsInUI(TipsType tType, int addVal, Vector3 localPos, Canvas? c)
    {
        if (Make(tType, addVal, localPos - Vector3.Up * RiseOnCanvas, c) is { } tip)
            tip.Owner.MoveLocalTo(localPos, tip.ani.Replay(TextItem.Clip)?.Length ?? 0).Then(() => tip.Owner.Destroy());
    }

    /// <summary>
    /// Gives null when the canvas is gone or the template cannot be made, and both callers then
    /// show nothing.
    /// </summary>
    private static ItemTips? Make(TipsType type, int amount, Vector3 place, Canvas? canvas)
    {
        if (!canvas.Exists()
            || korvel.Utils.CreateGameObjectWithName(TemplatePath, canvas.Owner, place) is not { } made)
            return null;
        ItemTips tip = made.Require<ItemTips>();
        // Every type other than Heart gets the gold picture.
        tip.currencyImg.ShowAtNaturalSize(type == TipsType.Heart ? tip.heart : tip.gold);
        (tip.currencyVaule.Text, tip.mCamera) = (amount.ToString(), canvas.Camera);
        return tip;
    }
}
