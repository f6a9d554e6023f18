using nimbrel;

/// <summary>
/// A mate's figure in the mate screen. Each piece of her equipment is an object of its own, in the order of her row's
/// pieces, drawn plain until the piece is complete and seen, and in its own colours after.
/// </summary>
public sealed class GameMateCtrl : Component
{
    /// <summary>How dark the plain look's shaded band is.</summary>
    public const float DefaultOffsetW = 0.35f;

    public int id;

    /// <summary>The figure's piece objects, in the order of the row's equipment.</summary>
    public List<SceneObject> goEquipments = [];

    /// <summary>The look of a piece not yet complete.</summary>
    public Material matCartoon = new(Shading.Plain);

    /// <summary>The look of a complete piece.</summary>
    public Material matStandard = new(Shading.Creature);

    public float offsetW = DefaultOffsetW;

    public GameMateDefine? curGameMate { get; private set; }
    public bool isDataCorrect { get; private set; }

    public void OnInit(int mateId)
    {
        curGameMate = DataManager.Tables.GetGameMateByID(mateId);
        if (curGameMate is not { } mate || Player.instance.MateState(mateId) == nimbrel.data.MateState.MateOwn
            || mate.equipments.Count != goEquipments.Count)
            return;
        isDataCorrect = true;
        Vector4 light = matStandard.GetVector(Material.LightDir);
        matCartoon = matCartoon.WithVector(Material.LightDir, light with { W = offsetW });
        for (int piece = 0; piece < goEquipments.Count; piece++)
            Dress(piece, GameMatePanel.IsShownComplete(mate.equipments[piece]));
    }

    public void SetMateEquipmentInfo(int id, bool isComplete)
    {
        if (isDataCorrect && curGameMate is { } mate && mate.equipments.IndexOf(id) is var piece and >= 0)
            Dress(piece, isComplete);
    }

    /// <summary>Whether the piece at that place wears its full colours.</summary>
    public bool IsStandard(int piece) => goEquipments[piece].Get<MeshView>()?.Material.Shading != Shading.Plain;

    protected override void OnCreate()
    {
        EventBus.MarkPermanent(BusMessage.SET_MATE_EQUIPMENT);
        EventBus.Listen<int, bool>(BusMessage.SET_MATE_EQUIPMENT, SetMateEquipmentInfo);
    }

    protected override void OnTeardown() => EventBus.Unlisten(BusMessage.SET_MATE_EQUIPMENT, SetMateEquipmentInfo);

    private void Dress(int piece, bool isComplete)
    {
        if (goEquipments[piece].Get<MeshView>() is { } view)
            view.Material = isComplete ? matStandard : matCartoon;
    }
}
