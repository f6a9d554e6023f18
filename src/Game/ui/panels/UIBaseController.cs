using static Korvel.GlobalConstans;

namespace Korvel;

/// <summary>
/// The layers of the battle screen, back to front. Only the overlay holds more than one panel at a time.
/// </summary>
public enum UILayer : byte
{
    Noraml = 0,
    Overlay = 1,
    Popup = 2,
    Tip = 3,
}

/// <summary>
/// Opens the battle screen's panels by tag, each made once, and passes the data's messages on to those that are open.
/// </summary>
public abstract class UIBaseController : SingleClass<UIBaseController>
{
    private readonly List<UISubController> p_activeControllerList = [];
    private readonly Dictionary<UITag, UISubController> p_createControllerDic = [];
    private SceneObject[] p_layerPointArray = [];

    public SceneObject GetLayerTransform(UILayer layer) => p_layerPointArray[(int)layer];

    public void SetActive(bool active) => Owner.Active = active;

    /// <summary>Shows or hides every layer but the tips'.</summary>
    public void SetAllLayerAcitve(bool active)
    {
        foreach (SceneObject layer in p_layerPointArray[..(int)UILayer.Tip])
            layer.Active = active;
    }

    public void OpenControllerr<T>(UITag tag) where T : UISubController, new()
    {
        UISubController panel = CreatController<T>(tag);
        if (p_activeControllerList.Contains(panel))
            return;

        if (panel.layer != UILayer.Overlay)
            p_activeControllerList.FindAll(open => open.layer == panel.layer).ForEach(CloseController);
        p_activeControllerList.Add(panel);
        panel.SetTransform(GetLayerTransform(panel.layer));
        panel.Enter();
    }

    public void CloseController(UITag tag)
    {
        if (p_createControllerDic.TryGetValue(tag, out UISubController? panel))
            CloseController(panel);
    }

    public void CloseController(UISubController panel)
    {
        if (p_activeControllerList.Remove(panel))
            panel.Exit();
    }

    public void SendControllerMessage(UIMessageContent message)
    {
        // A panel may answer by opening or closing another.
        foreach (UISubController panel in p_activeControllerList.ToArray())
            panel.AcceptMessage(message);
    }

    public UISubController CreatController<T>(UITag tag) where T : UISubController, new()
    {
        if (!p_createControllerDic.TryGetValue(tag, out UISubController? panel))
        {
            p_createControllerDic[tag] = panel = new T();
            panel.Init(CreatGameObject(tag));
        }

        return panel;
    }

    protected virtual SceneObject CreatGameObject(UITag tag) =>
        UISubController.TakeRoot(tag, ObjectPool.PoolType.Normal);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
            return;

        p_layerPointArray =
            [.. Enum.GetNames<UILayer>().Select(name => new SceneObject(name, Owner).UiRect.Stretch().Owner)];
        Owner.SetLayerOfTree(Layers.UI);
        BattleDataSource.Announced += SendControllerMessage;
    }

    protected override void OnFrame()
    {
        for (int index = 0; index < p_activeControllerList.Count; index++)
        {
            if (p_activeControllerList[index].viewState == ViewState.Play)
                p_activeControllerList[index].Update();
        }
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        BattleDataSource.Announced -= SendControllerMessage;
    }
}
