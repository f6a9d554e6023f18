using korvel;
using Korvel;
using nimbrel;
using QVCore;
using CellState = DungonManager.DungonCellState;
using CellType = DungonManager.DungonType;

/// <summary>
/// One cell on the dungeon's map: its floor, its kind's icon, the marker of a cell that may be entered and the
/// player's flag. A tap on a cell that may be entered leads to its battle, its gun factory or its bullet box; one on a
/// cell that is not open yet says what opens it.
/// </summary>
public sealed class DungonCellController : Component
{
    public const string LevelEnterPath = "Prefabs/UI/DungonLeveLEnter";
    public const string WeaponPanelPath = "Prefabs/UI/DungonWeaponPanel";
    public const string BulletsPanelPath = "Prefabs/UI/DungonBulletsPanel";
    public const string NoBulletText = "You have to no bullet for battle!";

    /// <summary>How long a broken floor takes to crumble away.</summary>
    public const float BreakSeconds = 3;

    private const float FlagFlight = 1;

    /// <summary>What a tap on a cell that is not open yet says.</summary>
    private const int LockedText = 90450;

    public Button openBtn = null!;
    public Image floorBg = null!;
    public Sprite floor_cur = null!;
    public Sprite floor_next = null!;
    public Sprite floor_after = null!;
    public SceneObject selectEffect = null!;
    public SceneObject standEffect = null!;
    public SceneObject[] kindIcons = [];
    public SceneObject[] kindIcons_gray = [];
    public SceneObject[] goFxStar = [];

    /// <summary>The crumbling of a broken floor, played on its pieces.</summary>
    public ClipPlayer meltMat = null!;

    public SceneObject flyCanvas = null!;
    public UIFlyCurrency flyGold = null!;
    public UIFlyCurrency flyPoint = null!;

    public TweenMoveRectTransformOffset mCellMove = null!;
    public TweenMoveRectTransformOffset mStandMove = null!;
    public TweenMoveRectTransformOffset mSelectMove = null!;

    public const string BreakClip = "DungonFloorBreak";

    private DungonCell? mCell;

    private static DungonManager Dungeon => DungonManager.Instance;

    public DungonCell? GetCell() => mCell;

    /// <summary>
    /// The icon of a kind: battles, factory and box by their type, bosses by their box; none for the start, nor for a
    /// boss whose box is neither of the two.
    /// </summary>
    public static int? IconIndex(DungonCell cell) => cell.dungonType switch
    {
        CellType.Born => null,
        CellType.Shotgun => 1,
        CellType.GunFactory => 2,
        CellType.Bullet => 3,
        CellType.BossSniper or CellType.BossShootgun => cell.boxIndex is 1 or 2 ? 3 + cell.boxIndex : null,
        _ => 0,
    };

    public void InitData(DungonCell cell)
    {
        mCellMove.delay = Rng.Range(0f, 0.5f);
        mCellMove.during = Rng.Range(2.5f, 3.5f);
        mCellMove.offset = new Vector2(0, Rng.Range(10f, 15f));
        Owner.UiRect.AnchoredPosition = new Vector2(cell.pos.X, cell.pos.Y);
        RefreshCell(cell);
        mCellMove.SetInitPos();
        mCellMove.Play();
    }

    public void RefreshCell(DungonCell? cell)
    {
        if (cell is null)
            return;
        mCell = cell;
        HideCellInfo();
        switch (cell.state)
        {
            case CellState.Stand:
                floorBg.Sprite = floor_cur;
                Float(standEffect, mStandMove);
                break;
            case CellState.Select:
                floorBg.Sprite = floor_next;
                Float(selectEffect, mSelectMove);
                ShowKindIconByType(cell.dungonType, isGray: false);
                break;
            case CellState.CanSee:
                floorBg.Sprite = floor_after;
                ShowKindIconByType(cell.dungonType, isGray: true);
                break;
            case CellState.Other:
                floorBg.Sprite = floor_after;
                if (cell.levelID == 0 && cell.dungonType is not (CellType.Sniper or CellType.Shotgun))
                    ShowKindIconByType(cell.dungonType, isGray: true);
                break;
        }
    }

    public void HideKindIcon()
    {
        foreach (SceneObject icon in kindIcons)
            icon.Active = false;
    }

    /// <summary>The icon of the cell's own type; a boss's stars shine only in colour.</summary>
    public void ShowKindIconByType(CellType dType, bool isGray)
    {
        if (mCell is null || IconIndex(mCell) is not { } index || index >= kindIcons.Length)
            return;
        kindIcons[index].Active = true;
        kindIcons_gray[index].Active = isGray;
        if (DungonManager.IsBoss(mCell.dungonType) && mCell.boxIndex - 1 is var star && star >= 0 && star < goFxStar.Length)
            goFxStar[star].Active = !isGray;
    }

    public void OnPressOpenBtn()
    {
        if (mCell?.state is CellState.CanSee or CellState.Other)
            AlertTips.ShowTips(Global.GetLanguage(LockedText, "Clear the cells on the way here to open this one"), Vector3.Zero);
        if (mCell?.state != CellState.Select)
            return;
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        switch (mCell.dungonType)
        {
            case CellType.Sniper or CellType.Shotgun or CellType.BossSniper or CellType.BossShootgun:
                EnterLevel();
                break;
            case CellType.GunFactory:
                EnterGunFactory();
                break;
            case CellType.Bullet:
                OpenBulletBox();
                break;
        }
    }

    public void EnterLevel()
    {
        if (Dungeon.IsEmptyBullet())
        {
            AlertTips.ShowTips(NoBulletText, Vector3.Zero);
            return;
        }

        Open(LevelEnterPath)?.Get<DungonLevelEnterPanel>()
            ?.OnInit(mCell!.levelID, mCell.infoID, mCell.rowNum, (int)mCell.dungonType);
    }

    public void EnterGunFactory() =>
        Open(WeaponPanelPath)?.Get<DungonWeaponPanel>()?.OnInitData(mCell!.infoID, mCell.rowNum);

    public void OpenBulletBox()
    {
        DungonBulletsPanel? panel = Open(BulletsPanelPath)?.Get<DungonBulletsPanel>();
        EventBus.Send(BusMessage.SHOW_WEAPON_CONTENT);
        panel?.OnInitBySupply(mCell!.infoID, mCell.rowNum);
    }

    /// <summary>The floor crumbles away and the view goes, once the cell is broken.</summary>
    public void BrokenCell()
    {
        mCell = null;
        mCellMove.Stop();
        mSelectMove.Stop();
        HideCellInfo();
        if (floorBg.Owner.Children.Count > 0)
            floorBg.Owner.Children[0].Active = false;
        openBtn.Interactable = false;
        meltMat.Play(BreakClip);
        Owner.Destroy(BreakSeconds);
    }

    public void HideCellInfo()
    {
        mSelectMove.Stop();
        mStandMove.Stop();
        selectEffect.Active = standEffect.Active = false;
        HideKindIcon();
        foreach (SceneObject star in goFxStar)
            star.Active = false;
    }

    /// <summary>The flag flies to a point of the world, floats there again, and calls back.</summary>
    public void StandFlagMove(Vector3 pos, Action callback)
    {
        mStandMove.Stop();
        standEffect.Active = true;
        standEffect.MoveTo(pos, FlagFlight).Then(() =>
        {
            mStandMove.SetInitPos();
            mStandMove.Play();
            callback();
        });
    }

    public Vector3 GetStandFlagPos() => standEffect.Position;

    public Vector2 GetCellPos() => Owner.UiRect.AnchoredPosition;

    public void Resort(int index) => Owner.SiblingIndex = index;

    protected override void OnCreate() => openBtn.Clicked += OnPressOpenBtn;

    private static void Float(SceneObject marker, TweenMoveRectTransformOffset floating)
    {
        marker.Active = true;
        floating.SetInitPos();
        floating.Play();
    }

    private static SceneObject? Open(string path) => LobbyScreens.Open(path, null);
}
