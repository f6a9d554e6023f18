using nimbrel;
using QVCore;
using CellType = DungonManager.DungonType;

namespace Harrowmere.Dev;

/// <summary>
/// Climbs a dungeon map by touches alone: from the lobby's dungeon button, cell by cell up from the start to the final
/// boss, fighting the battles, taking a gun at a factory, the bullets of a box and a boss's award box.
/// </summary>
public sealed class DungeonClimber(HeadlessGame game, Marksman marksman)
{
    /// <summary>A lost cell is tried again a few times before the climb gives up.</summary>
    private const int MostAttempts = 4;

    private bool IsLosing => LosesFirst && Lost == 0;

    /// <summary>Every cell of a map, and some to spare.</summary>
    private const int MostSteps = 40;

    /// <summary>How long a video of the bullets panel may take.</summary>
    private const float LongestVideo = 30;

    private readonly List<object> steps = [];

    public IReadOnlyList<object> Steps => steps;

    public int Battles { get; private set; }

    public int Lost { get; private set; }

    /// <summary>Told of the moments that are worth a picture.</summary>
    public Action<string>? Moment { get; init; }

    /// <summary>
    /// Whether the first battle is lost on purpose: every shot goes into the sky and the offer of more bullets is turned
    /// down, so that the cell is lost for want of them; the climb then tries it again.
    /// </summary>
    public bool LosesFirst { get; init; }

    private static DungonController? Map => Scenes.FindFirst<DungonController>();

    private static bool IsMapOpen => Map is { Owner.IsLive: true };

    /// <summary>From the map's dungeon button to the screen.</summary>
    public void Enter()
    {
        // A game that ended during a dungeon battle's payout opens the dungeon's map again by itself.
        game.RunUntil(() => IsMapOpen || Campaigner.IsReachable(Scenes.FindFirst<GameBGView>()?.btnDungon));
        if (!IsMapOpen)
            game.Tap(Scenes.FindFirst<GameBGView>()!.btnDungon);
        AwaitMap();
        Moment?.Invoke("dungeon");
    }

    /// <summary>
    /// Up the map until its final boss is passed, or for as many cells as asked; false when a cell could not be
    /// passed.
    /// </summary>
    public bool Climb(int mostCells = MostSteps)
    {
        for (int step = 0; step < Math.Min(mostCells, MostSteps) && !DungonManager.Instance.IsPassFinalBoss(); step++)
        {
            if (Next() is not { } cell)
                throw new InvalidOperationException("No cell of the dungeon can be entered.");
            DungonCell data = cell.GetCell()!;
            int id = data.infoID;
            CellType type = data.dungonType;
            bool passed = type switch
            {
                CellType.GunFactory => TakeGun(cell),
                CellType.Bullet => TakeBullets(cell),
                _ => FightFor(cell),
            };
            steps.Add(new { cell = id, kind = type.ToString(), passed });
            if (!passed)
                return false;
        }

        if (!DungonManager.Instance.IsPassFinalBoss())
            return true;
        game.RunUntil(() => Campaigner.IsReachable(Map?.closePassLevelBtn));
        Moment?.Invoke("conquered");
        game.Tap(Map!.closePassLevelBtn);
        game.RunUntil(() => Scenes.FindFirst<GameView>() is not null);
        return DungonManager.Instance.IsPassFinalBoss();
    }

    /// <summary>Of the cells that the stand opens, the first by id: the climb's own way up.</summary>
    private static DungonCellController? Next()
    {
        DungonController map = Map!;
        DungonCell? stand = map.Cells.GetValueOrDefault(Player.instance.GetDungonStandInfoID)?.GetCell();
        return (stand?.linkCellIndex ?? [])
            .Select(id => map.Cells.GetValueOrDefault(id))
            .FirstOrDefault(cell => cell?.GetCell()?.state == DungonManager.DungonCellState.Select);
    }

    private bool FightFor(DungonCellController cell)
    {
        int id = cell.GetCell()!.infoID;
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            EnterBattle(cell);
            if (FinishBattle())
                return Player.instance.GetDungonPassedCells().Contains(id);

            Lost++;
            cell = Map!.Cells[id];
        }

        return false;
    }

    /// <summary>
    /// Up the map past the cells without a battle, as a player climbs, to the entry popup of the next one; gives its
    /// enter button, ready to be pressed.
    /// </summary>
    public Button ReachNextBattle()
    {
        for (int step = 0; step < MostSteps; step++)
        {
            if (Next() is not { } cell)
                break;
            CellType type = cell.GetCell()!.dungonType;
            if (type == CellType.GunFactory)
                TakeGun(cell);
            else if (type == CellType.Bullet)
                TakeBullets(cell);
            else
                return ReachEntry(cell);
        }

        throw new InvalidOperationException("No cell of the dungeon holds a battle that can be entered.");
    }

    private Button ReachEntry(DungonCellController cell)
    {
        Battles++;
        Tap(cell.openBtn);
        Button enter = Await(() => Scenes.FindFirst<DungonLevelEnterPanel>()?.btnEnter);
        Moment?.Invoke("entry");
        return enter;
    }

    private void EnterBattle(DungonCellController cell)
    {
        game.Tap(ReachEntry(cell));
        game.RunUntil(() => Scenes.Active.Name != SceneName.GameScene);
    }

    /// <summary>Fights the battle that was entered to its settlement, back onto the map; whether it was won.</summary>
    public bool FinishBattle()
    {
        bool won = Fight();
        AwaitMap();
        if (won)
        {
            OpenAwardBox();
            Settle();
        }

        return won;
    }

    /// <summary>Plays the battle to its settlement, taking the bullets panel's video when a gun runs dry.</summary>
    private bool Fight()
    {
        game.RunUntil(() => Scenes.FindFirst<ShootView>()?.shooter.isStopShoot == true || Marksman.IsReady);
        Moment?.Invoke("battle");
        for (float giveUpAt = Clock.RealNow + 300; !ShootMediator.isMatch; game.RunFrames())
        {
            if (Clock.RealNow > giveUpAt)
                throw new TimeoutException("The dungeon's battle does not end.");
            if (Scenes.FindFirst<DungonBulletsPanel>() is { } offer && Campaigner.IsReachable(offer.btnGet))
                TakeVideo(offer);
            else if (Marksman.IsReady && IsLosing)
                marksman.ShootAt(Marksman.Astray);
            else if (Marksman.IsReady && Marksman.ChooseTarget() is { } target)
                marksman.ShootAt(target);
        }

        DungonSettlePanel panel = Await(() => Scenes.FindFirst<DungonSettlePanel>()?.mButton is { IsLive: true } win
            ? win : Scenes.FindFirst<DungonSettlePanel>()?.btnFailQuit).Owner.GetInParents<DungonSettlePanel>()!;
        bool won = panel.transWin.Active;
        game.RunSeconds(1);
        Moment?.Invoke(won ? "won" : "lost");
        game.Tap(won ? panel.mButton : panel.btnFailQuit);
        game.RunUntil(() => Scenes.Active.Name == SceneName.GameScene);
        return won;
    }

    private void TakeVideo(DungonBulletsPanel offer)
    {
        Moment?.Invoke("bullets-video");
        if (IsLosing)
        {
            game.Tap(offer.btnClose);
            return;
        }

        game.Tap(offer.btnGet);
        game.RunUntil(() => !offer.Exists() || Campaigner.IsReachable(offer.btnGet), withinSeconds: LongestVideo);
        if (offer.Exists())
            game.Tap(offer.btnClose);
        game.RunUntil(() => Scenes.FindFirst<UIGetTips>() is null);
    }

    private void OpenAwardBox()
    {
        DungonController map = Map!;
        if (!map.boxCanvas.Active)
            return;
        game.RunSeconds(1);
        Moment?.Invoke("award-box");
        Tap(map.openAwardBoxBtn);
        game.RunUntil(() => !map.boxCanvas.Active);
    }

    private bool TakeGun(DungonCellController cell)
    {
        int id = cell.GetCell()!.infoID;
        Tap(cell.openBtn);
        DungonWeaponPanel factory = Await(() => Scenes.FindFirst<DungonWeaponPanel>()?.btnClose)
            .Owner.GetInParents<DungonWeaponPanel>()!;
        game.RunSeconds(0.5f);
        if (factory.Items.Count == 0)
            throw new InvalidOperationException($"The gun factory of cell {id} offers nothing.");
        game.Tap(factory.Items[0].btn);
        Moment?.Invoke("factory");
        game.Tap(Await(() => factory.btnGet));
        game.RunUntil(() => Scenes.FindFirst<UIGetTips>() is null && !factory.Exists());
        Settle();
        return Player.instance.GetDungonPassedCells().Contains(id);
    }

    private bool TakeBullets(DungonCellController cell)
    {
        int id = cell.GetCell()!.infoID;
        Tap(cell.openBtn);
        DungonBulletsPanel box = Await(() => Scenes.FindFirst<DungonBulletsPanel>()?.btnGet)
            .Owner.GetInParents<DungonBulletsPanel>()!;
        game.RunSeconds(0.5f);
        Moment?.Invoke("bullet-box");
        game.Tap(box.btnGet);
        Settle();
        return Player.instance.GetDungonPassedCells().Contains(id);
    }

    /// <summary>The flag's flight to the cell, and whatever breaks, opens and flies after it.</summary>
    private void Settle()
    {
        game.RunSeconds(DungonCellController.BreakSeconds);
        Map?.OnClickCloseWeapon();
    }

    private void AwaitMap()
    {
        game.RunUntil(() => IsMapOpen);
        game.RunSeconds(1.5f);
    }

    /// <summary>Taps a cell's button, first scrolling the map by a drag when the cell is off the screen.</summary>
    private void Tap(Button button)
    {
        for (int drag = 0; drag < 6 && !Campaigner.IsReachable(button); drag++)
        {
            float below = button.UiRect.ScreenCentre.Y - Screen.Height / 2f;
            var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
            game.Drag(middle, middle - new Vector2(0, Math.Clamp(below, -400, 400)), 0.4f);
            game.RunSeconds(1);
        }

        game.Tap(Await(() => button));
    }

    private Button Await(Func<Button?> find)
    {
        game.RunUntil(() => Campaigner.IsReachable(find()));
        return find()!;
    }
}
