/// <summary>
/// Profiles a batched scene by parts: a toggle for each texture of the ground's material, which takes it away and puts
/// it back, and a toggle for each child of the root, which hides and shows it.
/// </summary>
public sealed class StatuimProfilerTest : Component
{
    public const string Divider = "=================";

    public SceneObject? root;
    public SceneObject? goToggle;
    public MeshView? groundRender;
    public string[] texs = ["_MainTex", "_RTex", "_GTex", "_BTex", "_ATex", "_MaskTex"];
    public Dictionary<string, Texture?> texsMap = [];

    /// <summary>The toggle whose value changed last, as a click selects it.</summary>
    public Toggle? selected { get; private set; }

    private readonly Dictionary<Toggle, Label> labels = [];

    /// <summary>Shows or hides the child of the root named like the selected toggle.</summary>
    public void onToggleValueChanged(bool on)
    {
        if (LabelOf(selected) is { } name && root?.Children.FirstOrDefault(child => child.Name == name) is { } child)
            child.Active = on;
    }

    /// <summary>Puts back the ground's texture named like the selected toggle, or takes it away.</summary>
    public void onTextureTest(bool on)
    {
        if (LabelOf(selected) is { } name && groundRender is not null)
            groundRender.Material = groundRender.Material.WithTexture(name, on ? texsMap.GetValueOrDefault(name) : null);
    }

    public void onAddBtnClick()
    {
    }

    public void onDeleteBtnClick() =>
        groundRender?.Material = groundRender.Material.WithTexture(Material.MainTexture, null);

    protected override void OnStart()
    {
        if (root is not null)
            StaticBatching.Combine(root);
        if (goToggle is null)
            return;
        goToggle.Active = false;
        foreach (string name in texs)
        {
            AddToggle(name, onTextureTest);
            texsMap[name] = groundRender?.Material.GetTexture(name);
        }

        AddToggle(Divider, null);
        foreach (SceneObject child in root?.Children ?? [])
            AddToggle(child.Name, onToggleValueChanged);
    }

    private void AddToggle(string label, Action<bool>? changed)
    {
        SceneObject copy = goToggle!.Instantiate(goToggle.Parent);
        copy.Active = true;
        if (copy.GetInTree<Toggle>() is not { } toggle || copy.GetInTree<Label>() is not { } text)
            return;
        text.Text = label;
        labels[toggle] = text;
        toggle.Handler = null;
        if (changed is not null)
        {
            toggle.Changed += on =>
            {
                selected = toggle;
                changed(on);
            };
        }
    }

    private string? LabelOf(Toggle? toggle) =>
        toggle is not null && labels.TryGetValue(toggle, out Label? label) ? label.Text : null;
}
