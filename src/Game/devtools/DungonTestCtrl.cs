using System.Globalization;
using nimbrel;

/// <summary>
/// The dungeon map editor's canvas: a map's background with one draggable marker for each of its cells, and the panel
/// that edits a tapped cell's kind and its opened, broken and revealed cells. It reads a map in (<see cref="ImportCell" />)
/// and hands the result out as DungonInfo rows, as the map's content text and as the background's height.
/// </summary>
public sealed class DungonTestCtrl : Component, IDragListener
{
    public const string CellTemplatePath = "Prefabs/UI/DungonCellTest";

    /// <summary>The kinds' names, in the order of their type: an option's index is its type − 1.</summary>
    public static readonly IReadOnlyList<string> KindNames = ["狙击枪", "散弹枪", "兵工厂", "子弹", "boss战"];

    public UiRect cellParent = null!;
    public SceneObject cellEditor = null!;
    public Button okBtn = null!;
    public Button cancelBtn = null!;
    public Button deletBtn = null!;
    public Dropdown typeDropDown = null!;
    public TextField numberInput = null!;
    public TextField kindIDInput = null!;
    public TextField brokenInput = null!;
    public TextField seeInput = null!;

    public int mCreateCellNum;
    public readonly Dictionary<int, DungonCellTestCtrl> cellDict = [];
    public readonly List<DungonCellTestCtrl> cellList = [];
    public readonly List<string> options = [];
    public int editorKindID;
    public int editorInfoID;
    public int optionIndex;
    public Vector2 offset;

    private SceneObject? cellTemplate;

    /// <summary>
    /// Where the markers take their rows from: the table sources being edited, when the tool has read them; else the
    /// loaded tables.
    /// </summary>
    public IReadOnlyDictionary<int, DungonInfoDefine>? InfoRows { get; set; }

    public DungonInfoDefine? InfoOf(int infoID) =>
        InfoRows is { } rows ? rows.GetValueOrDefault(infoID) : DataManager.Tables.GetDungonInfoByID(infoID);

    /// <summary>A pointer in the canvas's own rectangle.</summary>
    public Vector2? PointerAt(PointerEvent pointer) => Owner.UiRect.ScreenToLocal(pointer.Position);

    /// <summary>
    /// Where a drag's press was, in the canvas's rectangle: a drag begins once the pointer has gone a little way, and
    /// what it moves keeps under the pointer when its offset is taken from the press.
    /// </summary>
    public Vector2? PressAt(PointerEvent pointer) => Owner.UiRect.ScreenToLocal(pointer.Origin);

    /// <summary>Replaces the canvas with one marker for each entry of a map's content, numbered from 1.</summary>
    public void ImportCell(IReadOnlyList<int> mapContent, int height)
    {
        cellParent.AnchoredPosition = Vector2.Zero;
        cellParent.Size = cellParent.Size with { Y = height };
        cellList.ForEach(cell => cell.Owner.DestroyNow());
        cellDict.Clear();
        cellList.Clear();
        mCreateCellNum = 0;
        ResetEditor();
        foreach (int kind in mapContent)
            CreateCell(kind, false);
        ResortDepth();
    }

    /// <summary>Adds a marker with the next cell id: a new empty one, or one of an imported map's cells.</summary>
    public DungonCellTestCtrl? CreateCell(int dungonKindID, bool isNew)
    {
        cellTemplate ??= Assets.Load<SceneObject>(CellTemplatePath);
        if (cellTemplate is null)
        {
            Log.Error($"{CellTemplatePath} was not found");
            return null;
        }

        int id = ++mCreateCellNum;
        SceneObject made = cellTemplate.Instantiate(cellParent.Owner);
        made.Name = string.Format(CultureInfo.InvariantCulture, "DungonCell{0}", id);
        made.LocalScale = Vector3.One;
        DungonCellTestCtrl cell = made.Require<DungonCellTestCtrl>();
        if (isNew)
            cell.InitData(id, this);
        else
            cell.LoadData(id, dungonKindID, this);
        cellDict[id] = cell;
        cellList.Add(cell);
        Log.Info($"createCell go index={made.SiblingIndex}");
        return cell;
    }

    /// <summary>Every marker as its DungonInfo row, by id.</summary>
    public List<DungonInfoDefine> GetCellData() =>
        [.. cellList.Select(cell => cell.GetInfoData()).OrderBy(row => row.ID)];

    /// <summary>
    /// The map's content text: the kind of every cell id up to the last one made, 0 for a hole, so that deleting a
    /// marker leaves a hole where it stood and the later kinds stay on their cells.
    /// </summary>
    public string GetDungonMapInfo() => DungonCellList.Join(Enumerable.Range(1, mCreateCellNum)
        .Select(id => cellDict.TryGetValue(id, out DungonCellTestCtrl? cell) ? Math.Max(0, cell.dungonKindID) : 0));

    public int GetBackgroundHeight() => (int)MathF.Round(GetBgHeight());

    public float GetBgHeight() => cellParent.Size.Y;

    public void OpenEditorPanel(int infoID, int kindid, string openNum, string brokenNum, string seeNum)
    {
        cellEditor.Active = true;
        (editorKindID, editorInfoID) = (kindid, infoID);
        kindIDInput.Text = "";
        if (kindid > 0)
        {
            if (DataManager.Tables.GetDungonKindsByID(kindid) is { } kind)
            {
                kindIDInput.Text = kind.ID.ToString(CultureInfo.InvariantCulture);
                optionIndex = (int)kind.dungonType - 1;
            }
            else
            {
                Log.Error($"OpenEditorPanel 找不到DungonKind表中的数据 editorID={kindid}");
            }
        }

        if (typeDropDown.Options.Count == 0)
            typeDropDown.AddOptions(options);
        typeDropDown.Value = optionIndex;
        numberInput.Text = openNum;
        brokenInput.Text = brokenNum;
        seeInput.Text = seeNum;
    }

    /// <summary>Draws the markers in their sort order, so that lower ones are drawn over higher ones.</summary>
    public void ResortDepth()
    {
        List<DungonCellTestCtrl> sorted = [.. cellList.OrderBy(cell => cell.sortIndex)];
        cellList.Clear();
        cellList.AddRange(sorted);
        for (int place = 0; place < cellList.Count; place++)
            cellList[place].Owner.SiblingIndex = place;
    }

    public void OnDragBegan(PointerEvent pointer)
    {
        if (PressAt(pointer) is { } local)
            offset = cellParent.AnchoredPosition - local;
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (PointerAt(pointer) is { } local)
            cellParent.AnchoredPosition = new Vector2(0, offset.Y + local.Y);
    }

    public void OnDragEnded(PointerEvent pointer) => offset = Vector2.Zero;

    protected override void OnCreate()
    {
        cellEditor.Active = false;
        okBtn.Clicked += OnPressOkBtn;
        cancelBtn.Clicked += OnPressCancelBtn;
        deletBtn.Clicked += OnPressDeleteBtn;
        typeDropDown.Changed += index => optionIndex = index;
        options.Clear();
        options.AddRange(KindNames);
    }

    /// <summary>
    /// Saves the panel's values on the edited marker: an empty kind makes a hole, any other must be a DungonKinds id,
    /// and each list must be cell ids joined by "|"; else nothing changes.
    /// </summary>
    private void OnPressOkBtn()
    {
        string kind = kindIDInput.Text.Trim();
        if (kind != "" && !(int.TryParse(kind, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
                && DataManager.Tables.GetDungonKindsByID(id) is not null))
        {
            Log.Error("OnPressOkBtn 不能保存数据，dungonKind的id不对");
            return;
        }

        if (Array.Find([numberInput, brokenInput, seeInput], field => !DungonCellList.TryParse(field.Text, out _))
            is { } wrong)
        {
            Log.Error($"OnPressOkBtn: \"{wrong.Text}\" is not a list of cell ids joined by |");
            return;
        }

        if (!cellDict.TryGetValue(editorInfoID, out DungonCellTestCtrl? cell))
            return;
        cell.UpdateData(kind, numberInput.Text, brokenInput.Text, seeInput.Text);
        cellEditor.Active = false;
    }

    private void OnPressCancelBtn()
    {
        cellEditor.Active = false;
        ResetEditor();
    }

    /// <summary>Takes the edited cell's marker away; the map keeps a hole in its place.</summary>
    private void OnPressDeleteBtn()
    {
        if (editorInfoID <= 0 || !cellDict.Remove(editorInfoID, out DungonCellTestCtrl? cell))
            return;
        cellList.Remove(cell);
        cell.Owner.DestroyNow();
        cellEditor.Active = false;
        ResetEditor();
    }

    private void ResetEditor()
    {
        (editorKindID, editorInfoID, optionIndex) = (0, 0, 0);
        typeDropDown.ClearOptions();
    }
}
