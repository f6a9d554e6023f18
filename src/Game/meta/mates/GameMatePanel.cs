/*
 * Lets the player look through the mates, watch won fragments arrive and equip a mate. OnStart
 * calls OnInitData, which makes the buttons and selects the equipped mate through OnClickBtn; that
 * method, also reached from the arrows, fills the cells and then swaps the figure. Unseen
 * fragments become icons in mDic that FlyIn sends to their cells. A cell whose piece is then
 * complete sends SET_GAMEMATE_INFO, and SetMateInfo redraws the skill line and may make the mate
 * owned. The fly-in state belongs to the mate on show, so StopFlyIn must clear it before another
 * takes her place.
 */
using QV.Loader;
using QVCore;
using nimbrel;
using nimbrel.data;

/// <summary>
/// The mate screen: a button for each mate, the chosen one's figure, the cells of her equipment into which newly won
/// fragments fly, her skill and the button that takes her into battle.
/// </summary>
public sealed class GameMatePanel : Component
{
    public const string ModelFolder = "Prefabs/GameMate/";
    public const string AppearClip = "GameMatePanelItemAppear";
    public const string LightClip = "GameMatePanelItemLight";
    /// <summary>
    /// The cells are made once in this number; pieces past the eighth get no cell, though
    /// SetMateInfo still counts them.
    /// </summary>
    public const int ITEM_COUNT = 8;

    /// <summary>The first mate's cells stand higher, under her shorter figure's feet.</summary>
    private const float FirstMateCellsY = 210;

    private const float FlyInDelay = 0.3f;
    private const float FlySeconds = 0.5f;
    private const float Scatter = 100;
    private const int LockedTipText = 42001;
    private static readonly Colour OwnedColour = Colour.Hex(0x4EFF78);
    private static readonly Colour LockedColour = Colour.Hex(0xAFAFAF);

    /// <summary>Its first child is the button template: 0 the grey icon, 1 the coloured one, 2 the red point.</summary>
    public SceneObject buttonPoint = null!;

    /// <summary>The equipment cell template.</summary>
    public SceneObject goEquipment = null!;

    public SceneObject content = null!;
    public Button btnEquip = null!;
    public Button goLocked = null!;
    public SceneObject goEquiped = null!;
    public Label textCount = null!;

    /// <summary>Where the flying icons start: over the mate's figure.</summary>
    public SceneObject modelTrans = null!;

    /// <summary>Where the mate's figure stands, when that is not where the icons start.</summary>
    public SceneObject? modelStand;

    /// <summary>The flying icon, with the two clips.</summary>
    public SceneObject goPrefabItem = null!;

    public Button btnLeft = null!;
    public Button btnRight = null!;
    public UIBookMarkPanel? boolMark;

    /// <summary>Where the tab bar goes when the screen has none of its own: under the screen's popups.</summary>
    public SceneObject? tabBarSlot;
    public Label? textGolds;
    public Label? textTalentPoint;

    public readonly Dictionary<SceneObject, GameMateDefine> gameMateList = [];
    /// <summary>
    /// The cells, by piece id, that have fragments to receive for the mate on show.
    /// </summary>
    public readonly Dictionary<int, MateEquipmentItem> tempFragments = [];
    public readonly List<MateEquipmentItem> mateEquipmentItems = [];
    /// <summary>
    /// Each flying icon with the cell it lands on. The panel owns the icons, and StopFlyIn destroys
    /// them.
    /// </summary>
    public readonly Dictionary<SceneObject, MateEquipmentItem> mDic = [];
    /// <summary>
    /// The flights and light delays of the current fly-in, kept so that StopFlyIn can cancel them.
    /// </summary>
    public readonly List<Tween> tweenList = [];

    private SpriteSet? m_spriteAtlas;
    private Tween? tween;
    private bool init;
    private Vector2 contentPos;

    public SceneObject? preSelect { get; private set; }
    public GameMateDefine? curGameMate { get; private set; }
    public GameMateCtrl? gameMateCtrl { get; private set; }
    public int curMateId { get; private set; }

    /// <summary>A Language id held as text.</summary>
    public static int TextId(string text) => int.TryParse(text, out int id) ? id : 0;

    public Sprite? LoadSprite(string name) => (m_spriteAtlas ??= Assets.Load<SpriteSet>(Global._atlasName))?.Find(name);

    /// <summary>Whether any piece of the mate has fragments that this screen has not shown.</summary>
    public static bool CheckShowRedPoint(int mateId) => DataManager.Tables.GetGameMateByID(mateId) is { } mate
        && mate.equipments.Exists(piece => Player.instance.GetTempEquipmentFragments(piece) > 0);

    /// <summary>The fragments that the cell shows before the unseen ones fly in.</summary>
    public static int CheckEquipedFragment(int equipmentId) => Math.Max(
        0, Player.instance.GetEquipmentFragments(equipmentId) - Player.instance.GetTempEquipmentFragments(equipmentId));

    public void OnInitData()
    {
        gameMateList.Clear();
        if (buttonPoint.Children.Count == 0)
            return;
        SceneObject template = buttonPoint.Children[0];
        // Child 0 stays as the hidden template, and the clones are added under the same parent.
        template.Active = false;
        foreach (GameMateDefine mate in DataManager.Tables.GameMate)
        {
            SceneObject button = template.Instantiate(buttonPoint);
            gameMateList[button] = mate;
            button.Children[0].Require<Image>().Sprite = LoadSprite(mate.iconName + "Gray");
            button.Children[1].Require<Image>().Sprite = LoadSprite(mate.iconName);
            (button.Children[0].Active, button.Children[1].Active) = (true, false);
            button.Require<Button>().Clicked += () => OnClickBtn(button);
            button.Active = true;
            button.Children[2].Active = CheckShowRedPoint(mate.ID);
        }

        // When no row matches, FirstOrDefault gives a pair with a null key, so no mate is chosen
        // and the screen waits for a click.
        if (gameMateList.FirstOrDefault(pair => pair.Value.ID == Player.instance.CurMateSelect).Key is { } equipped)
            OnClickBtn(equipped);
        EventBus.Send(BusMessage.SET_GAMEMATE_INFO);
    }

    public void OnClickBtn(SceneObject button)
    {
        if (!gameMateList.TryGetValue(button, out GameMateDefine? mate))
            return;
        Core.Sound.Play("UI_BUTTON");
        // A second click on the chosen button plays the sound but leaves the figure and a running
        // fly-in alone.
        if (button == preSelect)
            return;
        if (preSelect is { } previous)
            (previous.Children[0].Active, previous.Children[1].Active) = (true, false);
        (button.Children[0].Active, button.Children[1].Active) = (false, true);
        preSelect = button;
        content.UiRect.AnchoredPosition = mate.ID == 0 ? contentPos with { Y = FirstMateCellsY } : contentPos;
        // Runs before the new figure exists, so the cells' SET_MATE_EQUIPMENT messages miss it;
        // its own OnInit reads the state of the pieces instead. SetMateInfo may also have made the
        // mate owned by then, in which case that OnInit leaves the materials untouched.
        InitEquipmentState(mate);
        // Goes off at the click, while the fragments stay unseen in the save until the cell's bar
        // has filled; a player who leaves sooner finds the point lit again when the buttons are
        // next built.
        button.Children[2].Active = false;
        CreatMateModel(mate.ID);
    }

    public void CreatMateModel(int mateId)
    {
        if (gameMateCtrl.Exists())
            gameMateCtrl!.Owner.Destroy();
        gameMateCtrl = null;
        if (DataManager.Tables.GetGameMateByID(mateId) is not { } mate)
            return;
        // The prefab is found by the row's name, so renaming either one alone breaks the load.
        SceneObject model = Core.ResLoader.Instantiate(ModelFolder + mate.name, modelStand ?? modelTrans);
        gameMateCtrl = model.Get<GameMateCtrl>();
        gameMateCtrl?.OnInit(mateId);
    }

    public void InitEquipmentState(GameMateDefine? mate)
    {
        if (mate is null)
            return;
        int index = DataManager.Tables.GameMate.IndexOf(mate);
        // The arrows stop at the ends of the table: with 4 mates, index 3 turns the right one off.
        btnLeft.Interactable = index > 0;
        btnRight.Interactable = index < DataManager.Tables.GameMate.Count - 1;
        goEquipment.Active = false;
        (curGameMate, curMateId) = (mate, mate.ID);
        tempFragments.Clear();
        // Must come before the cells are filled again, or an icon still in flight would land on a
        // cell that now shows another mate's piece.
        StopFlyIn();
        if (!init)
        {
            for (int cell = 0; cell < ITEM_COUNT; cell++)
                mateEquipmentItems.Add(goEquipment.Instantiate(content).Require<MateEquipmentItem>());
            init = true;
        }

        foreach (MateEquipmentItem cell in mateEquipmentItems)
            cell.Owner.Active = false;
        foreach ((int slot, int pieceId) in mate.equipments.Take(ITEM_COUNT).Index())
        {
            // A piece without a row leaves its slot hidden, and the later pieces keep their
            // places.
            if (DataManager.Tables.GetMateEquipmentByID(pieceId) is not { } piece)
                continue;
            MateEquipmentItem cell = mateEquipmentItems[slot];
            cell.Owner.Active = true;
            // The cell starts from what has been seen: with 12 collected and 3 unseen it shows 9,
            // and goes to 12 when the icon lands.
            cell.OnInit(piece, CheckEquipedFragment(pieceId), mate, this);
            if (Player.instance.GetTempEquipmentFragments(pieceId) > 0)
                tempFragments[pieceId] = cell;
        }

        // One icon per piece, however many fragments it stands for.
        foreach ((int pieceId, MateEquipmentItem cell) in tempFragments)
            mDic[CloneItem(pieceId)] = cell;
        if (mDic.Count > 0)
            tween = Tweens.Delay(FlyInDelay, FlyIn).BoundTo(this);
        EventBus.Send(BusMessage.SET_GAMEMATE_INFO);
    }

    /// <summary>A flying icon of the piece, hidden at the figure until the fly-in starts.</summary>
    public SceneObject CloneItem(int equipmentId)
    {
        SceneObject item = goPrefabItem.Instantiate(modelTrans);
        item.LocalPosition = Vector3.Zero;
        item.Active = false;
        if (item.Find("Icon")?.Get<Image>() is { } image)
            image.Sprite = LoadSprite(DataManager.Tables.GetMateEquipmentByID(equipmentId)?.iconName ?? "");
        return item;
    }

    public static void RandomPos(SceneObject item) => item.LocalPosition += new Vector3(
        Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0);

    public void OnClickBack()
    {
        Core.Sound.Play("UI_BUTTON");
        Core.ResLoader.LoadSceneAsync(SceneName.GameScene, ResCacheMode.Template, null, null);
    }

    public void OnClickEquip()
    {
        Core.Sound.Play("SE_GOLDMEDALCLEAR");
        Player.instance.SetCurMateSelect(curMateId);
        // Swaps the button for the equipped mark directly, which is what SetMateInfo would show
        // for the new choice.
        btnEquip.Owner.Active = false;
        goEquiped.Active = true;
        GMS.instance.OnMateEquiped(curMateId);
    }

    /// <summary>
    /// Answers SET_GAMEMATE_INFO: hides the lock, the equip button and the equipped mark, then
    /// shows the one that fits the mate's state.
    /// </summary>
    public void SetMateInfo()
    {
        if (curGameMate is not { } mate)
            return;
        (goLocked.Owner.Active, btnEquip.Owner.Active, goEquiped.Active) = (false, false, false);
        string skill = Global.GetLanguage(TextId(mate.skillDescription), "");
        int pieces = mate.equipments.Count;
        if (Player.instance.MateState(mate.ID) == MateState.MateOwn)
        {
            Show(pieces, OwnedColour);
            (mate.ID == Player.instance.CurMateSelect ? goEquiped : btnEquip.Owner).Active = true;
            return;
        }

        // A piece whose fragments are still flying does not count yet: with 3 of 4 pieces complete
        // and seen, the line reads (3/4) and the mate stays locked until the last cell releases
        // its fragments and sends the message again.
        int shown = mate.equipments.Count(IsShownComplete);
        if (shown < pieces)
        {
            goLocked.Owner.Active = true;
            Show(shown, LockedColour);
            return;
        }

        // Storing the state sends later calls through the owned branch above, so the sound marks
        // just the unlocking.
        Player.instance.SetMateState(mate.ID, MateState.MateOwn);
        Core.Sound.Play("SE_SCORE_SHOW");
        Show(pieces, OwnedColour);
        btnEquip.Owner.Active = true;

        void Show(int count, Colour colour) =>
            (textCount.Text, textCount.Colour) = ($"({count}/{pieces}) {skill}", colour);
    }

    public void OnClickBtnChange(Button button)
    {
        int index = curGameMate is { } mate ? DataManager.Tables.GameMate.IndexOf(mate) : -1;
        // The arrow is told by its object's name, and any name but Btn_left moves right, so
        // renaming that object would turn the left arrow round.
        int next = button.Owner.Name == "Btn_left" ? index - 1 : index + 1;
        // An index of -1 means that no mate is chosen yet; without the check the right arrow would
        // then pick row 0.
        if (index < 0 || next < 0 || next >= DataManager.Tables.GameMate.Count)
            return;
        GameMateDefine chosen = DataManager.Tables.GameMate[next];
        if (gameMateList.FirstOrDefault(pair => pair.Value == chosen).Key is { } target)
            OnClickBtn(target);
    }

    protected override void OnCreate()
    {
        // Taken before a click can move the cells, since OnClickBtn places them from this point,
        // changing only the height for the mate with ID 0.
        contentPos = content.UiRect.AnchoredPosition;
        EventBus.MarkPermanent(BusMessage.SET_GAMEMATE_INFO);
        EventBus.Listen(BusMessage.SET_GAMEMATE_INFO, SetMateInfo);
        boolMark ??= Core.ResLoader.Instantiate(Lobby.Game.TabBarPath, tabBarSlot ?? Owner).Get<UIBookMarkPanel>();
        boolMark?.canPlayeEnterAni = false;
    }

    protected override void OnStart()
    {
        textGolds?.Text = Global.CurrencyScaleConversion(Player.instance.dollars);
        textTalentPoint?.Text = Global.CurrencyScaleConversion(Player.instance.GetTalentPoint);
        if (boolMark is { } bar)
        {
            bar.OnInit();
            bar.HandleBtnState(UIBookMarkPanel.UIBtnType.BtnMate);
        }

        btnEquip.Clicked += OnClickEquip;
        btnLeft.Clicked += () => OnClickBtnChange(btnLeft);
        btnRight.Clicked += () => OnClickBtnChange(btnRight);
        goLocked.Clicked += () => AlertTips.ShowTips(
            Global.GetLanguage(LockedTipText, "You have to collect all her equips first!"), Vector3.Zero);
        OnInitData();
    }

    protected override void OnTeardown()
    {
        // Ends the delays and flights that would otherwise call back into a panel that is going
        // away.
        StopFlyIn();
        EventBus.Unlisten(BusMessage.SET_GAMEMATE_INFO, SetMateInfo);
        gameMateList.Clear();
        tempFragments.Clear();
    }

    /// <summary>A piece counts in the skill line once it is complete and its last fragments have been seen.</summary>
    public static bool IsShownComplete(int pieceId) => DataManager.Tables.GetMateEquipmentByID(pieceId) is { } piece
        && Player.instance.GetEquipmentFragments(pieceId) >= piece.maxFragmentCount
        && Player.instance.GetTempEquipmentFragments(pieceId) == 0;

    private void FlyIn()
    {
        foreach ((SceneObject item, MateEquipmentItem cell) in mDic)
        {
            RandomPos(item);
            item.Active = true;
            ClipPlayer? clips = item.Get<ClipPlayer>();
            // Without a clip player or the clip the length is 0 and the flight starts at once.
            // With a clip of 0.4 seconds the icon lands 0.9 seconds after FlyIn begins.
            float appear = clips?.Replay(AppearClip)?.Length ?? 0;
            Tween move = item.FlyTo(cell.Owner, FlySeconds).After(appear).BoundTo(item).Then(() =>
            {
                float light = clips?.Replay(LightClip)?.Length ?? 0;
                // The cell adds the unseen fragments to its count and slides its bar, and releases
                // them from the save only after that.
                cell.OnReceiveFragment();
                // The icon is only hidden here; it stays in mDic until StopFlyIn destroys it.
                tweenList.Add(Tweens.Delay(light, () => item.Active = false).BoundTo(item));
            });
            tweenList.Add(move);
        }
    }

    /// <summary>
    /// Cancels the waiting start and the moves before destroying the icons, so that no callback
    /// touches a destroyed one. Fragments whose icon had not landed stay unseen in the save and fly
    /// again when the mate is next shown.
    /// </summary>
    private void StopFlyIn()
    {
        tween?.Cancel();
        foreach (Tween move in tweenList)
            move.Cancel();
        tweenList.Clear();
        foreach (SceneObject item in mDic.Keys)
            item.Destroy();
        mDic.Clear();
    }
}
