using System.Globalization;
using nimbrel;

/// <summary>
/// One cell's marker on the map editor's canvas: its cell id, its kind id (none for a hole, which is grey), and the
/// cells it opens, breaks and reveals as typed. A tap opens the edit panel; a drag moves the cell.
/// </summary>
public sealed class DungonCellTestCtrl : Component, IDragListener
{
    /// <summary>Above the background's bottom, where a new marker is put.</summary>
    public const float NewCellHeight = 100;

    public Label dungonKindStr = null!;
    public Label cellIndexStr = null!;
    public Button btn = null!;

    /// <summary>The marker's face, grey for a hole.</summary>
    public Image face = null!;

    public int dungonKindID;
    public int cellID;
    /// <summary>The editor that made it; set when it is made.</summary>
    public DungonTestCtrl? canvasCtrl;
    public string cellOpenNum = "";
    public string cellBrokenNum = "";
    public string cellSeeNum = "";
    public Vector2 offset;
    public int sortIndex;

    /// <summary>The cell's depth and its row number, which the editor does not change but hands back.</summary>
    private float posZ;
    private int rowNum;

    /// <summary>Whether the press being made has become a drag, which then is no tap.</summary>
    private bool isDragged;

    public int GetCellID() => cellID;

    public int GetDungonKindID() => dungonKindID;

    /// <summary>Where the cell stands: from the background's bottom centre.</summary>
    public Vector2 Position => Owner.UiRect.AnchoredPosition;

    /// <summary>A new empty marker, near the background's bottom.</summary>
    public void InitData(int infoID, DungonTestCtrl ctrl)
    {
        (cellID, canvasCtrl, dungonKindID) = (infoID, ctrl, 0);
        (cellOpenNum, cellBrokenNum, cellSeeNum) = ("", "", "");
        (posZ, rowNum) = (0, 0);
        Place(new Vector2(0, NewCellHeight));
        ShowKind("", isHole: true);
    }

    /// <summary>A marker for a map's cell of kind <paramref name="id" />, where its row puts it.</summary>
    public void LoadData(int infoID, int id, DungonTestCtrl ctrl)
    {
        (cellID, canvasCtrl, dungonKindID) = (infoID, ctrl, id);
        ShowKind(id <= 0 ? "" : id.ToString(CultureInfo.InvariantCulture), isHole: id <= 0);
        DungonInfoDefine? row = ctrl.InfoOf(infoID);
        cellOpenNum = DungonCellList.Join(row?.openNumber ?? []);
        cellBrokenNum = DungonCellList.Join(row?.brokenNumber ?? []);
        cellSeeNum = DungonCellList.Join(row?.seeNumber ?? []);
        (posZ, rowNum) = (row?.posZ ?? 0, row?.rowNum ?? 0);
        Place(row is null ? Vector2.Zero : new Vector2(row.posX, row.posY));
    }

    /// <summary>Stores the values of the edit panel: an empty kind makes the cell a hole.</summary>
    public void UpdateData(string kindID, string openNum, string brokenNum, string seeNum)
    {
        dungonKindID = kindID == "" ? 0 : int.Parse(kindID, CultureInfo.InvariantCulture);
        ShowKind(dungonKindID.ToString(CultureInfo.InvariantCulture), isHole: kindID == "");
        (cellOpenNum, cellBrokenNum, cellSeeNum) = (openNum, brokenNum, seeNum);
    }

    /// <summary>The marker as the cell's DungonInfo row; its row number is the one it was loaded with.</summary>
    public DungonInfoDefine GetInfoData() => new()
    {
        ID = cellID,
        openNumber = DungonCellList.Parse(cellOpenNum),
        brokenNumber = DungonCellList.Parse(cellBrokenNum),
        seeNumber = DungonCellList.Parse(cellSeeNum),
        posX = Position.X,
        posY = Position.Y,
        posZ = posZ,
        rowNum = rowNum,
    };

    public void OnGrabbed(PointerEvent pointer) => isDragged = false;

    public void OnDragBegan(PointerEvent pointer)
    {
        isDragged = true;
        if (canvasCtrl?.PressAt(pointer) is { } local)
            offset = Position - local;
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (canvasCtrl?.PointerAt(pointer) is { } local)
            Owner.UiRect.AnchoredPosition = offset + local;
    }

    public void OnDragEnded(PointerEvent pointer)
    {
        offset = Vector2.Zero;
        sortIndex = SortIndexAt(Position.Y);
        canvasCtrl?.ResortDepth();
    }

    protected override void OnCreate() => btn.Clicked += () =>
    {
        if (!isDragged)
            canvasCtrl?.OpenEditorPanel(cellID, dungonKindID, cellOpenNum, cellBrokenNum, cellSeeNum);
    };

    /// <summary>Lower markers sort later, so that they are drawn over higher ones.</summary>
    private static int SortIndexAt(float y) => -(int)MathF.Round(y, MidpointRounding.AwayFromZero);

    private void Place(Vector2 position)
    {
        Owner.UiRect.AnchoredPosition = position;
        offset = Vector2.Zero;
        sortIndex = SortIndexAt(position.Y);
    }

    private void ShowKind(string kind, bool isHole)
    {
        dungonKindStr.Text = kind;
        cellIndexStr.Text = cellID.ToString(CultureInfo.InvariantCulture);
        face.Colour = isHole ? HoleColour : Colour.White;
    }

    private static readonly Colour HoleColour = new(0.55f, 0.55f, 0.55f);
}
