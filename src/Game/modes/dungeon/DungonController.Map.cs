using CellType = DungonManager.DungonType;

// The climb's scrolling: how far up the player may look, where the map is placed, and the drag with its overscroll.
public sealed partial class DungonController
{
    /// <summary>How far past the limit a drag may pull the map.</summary>
    private const float Overscroll = 150;

    /// <summary>How much the cloud strip may stretch.</summary>
    private const float CloudStretch = 60;

    private const float CloudShrinkPerFrame = 10;
    private const float ReturnPerFrame = 20;
    private const float ReturnSpeed = 3;

    private bool mIsDragBg;
    private Vector2 targetPos;
    private Vector2 offset;
    private bool isEndDrag;
    private float limitMaxHeight;
    private float cloudTransheight;

    /// <summary>
    /// The lowest place of the map's content: far enough up to show the boss before the next one to be fought, and
    /// never past the top of the background, nor above its bottom when the background is shorter than the screen.
    /// </summary>
    public float LimitMapRange() =>
        cellList.Count == 0 ? 0 : Math.Clamp(-Reach(), Math.Min(0, TargetScreenHeight - Dungeon.bgHeight), 0);

    /// <summary>The map placed so that the boss before the next one stands at the bottom.</summary>
    public void CaculateStandIndexPos()
    {
        if (cellList.Count == 0)
            return;
        cellParent.AnchoredPosition = targetPos = new Vector2(0, -Reach());
    }

    /// <summary>The first boss still to be reached; then the boss of the box before it, in any state.</summary>
    public DungonCellController? GetBossOtherBoxIndex()
    {
        DungonCellController? next = cellList.FirstOrDefault(cell => cell.GetCell() is { } boss
            && DungonManager.IsBoss(boss.dungonType)
            && boss.state is DungonManager.DungonCellState.Select or DungonManager.DungonCellState.CanSee
                or DungonManager.DungonCellState.Other);
        if (next?.GetCell() is not { boxIndex: >= 2 } ahead)
            return null;
        return cellList.FirstOrDefault(cell => cell.GetCell() is { } boss
            && DungonManager.IsBoss(boss.dungonType) && boss.boxIndex == ahead.boxIndex - 1);
    }

    public void OnDragBegan(PointerEvent pointer)
    {
        if (boxCanvas.Active)
            return;
        isEndDrag = false;
        OnClickCloseWeapon();
        limitMaxHeight = LimitMapRange();
        if (Owner.UiRect.ScreenToLocal(pointer.Position) is { } local)
            offset = cellParent.AnchoredPosition - local;
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (boxCanvas.Active || Owner.UiRect.ScreenToLocal(pointer.Position) is not { } local)
            return;
        targetPos = new Vector2(0, offset.Y + local.Y);
        if (targetPos.Y > 0)
        {
            targetPos.Y = 0;
        }
        else if (targetPos.Y <= limitMaxHeight)
        {
            targetPos.Y = MathF.Max(targetPos.Y, limitMaxHeight - Overscroll);
            if (pointer.Delta.Y < 0)
            {
                float height = MathF.Min(cloudTrans.Size.Y - pointer.Delta.Y, cloudTransheight + CloudStretch);
                cloudTrans.Size = new Vector2(cloudTrans.Size.X, height);
            }
        }

        mIsDragBg = true;
    }

    public void OnDragEnded(PointerEvent pointer)
    {
        if (boxCanvas.Active)
            return;
        isEndDrag = true;
        offset = Vector2.Zero;
    }

    private float Reach()
    {
        float first = cellList[0].GetCellPos().Y;
        return GetBossOtherBoxIndex() is { } boss ? boss.GetCellPos().Y + limitOffset - first : limitOffset;
    }

    private void EaseMap()
    {
        if (mIsDragBg)
        {
            Vector2 at = cellParent.AnchoredPosition;
            float y = Maths.Mix(at.Y, targetPos.Y, MathF.Min(1, dragSpeed * Clock.Delta));
            cellParent.AnchoredPosition = new Vector2(at.X, y);
            if (MathF.Abs(y - targetPos.Y) < 0.1f)
            {
                cellParent.AnchoredPosition = targetPos;
                mIsDragBg = false;
            }
        }

        if (!isEndDrag)
            return;
        if (cloudTrans.Size.Y > cloudTransheight)
            cloudTrans.Size = new Vector2(cloudTrans.Size.X, MathF.Max(cloudTransheight, cloudTrans.Size.Y - CloudShrinkPerFrame));
        if (targetPos.Y < limitMaxHeight)
        {
            targetPos.Y = MathF.Min(limitMaxHeight, targetPos.Y + ReturnPerFrame);
            Vector2 at = cellParent.AnchoredPosition;
            cellParent.AnchoredPosition = new Vector2(
                at.X, Maths.Mix(at.Y, limitMaxHeight, MathF.Min(1, ReturnSpeed * Clock.Delta)));
        }
    }
}
