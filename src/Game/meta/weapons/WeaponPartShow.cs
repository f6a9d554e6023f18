/*
 * Switches the pieces of a weapon model on or off according to the weapon's summed upgrade level.
 * InitPart hides them and remembers their own materials, and Show calls it first, so each call
 * starts from a bare model. Show then compares the part table with the level: installed parts get
 * their remembered material back, and the part due at the next level gets the hologram. OnEnabled
 * prepares the model when it appears, either by hiding the pieces or, during a weapon level-up, by
 * moving it to its set position.
 */
using nimbrel;

/// <summary>
/// Shows the attachments that a weapon's upgrades have installed on its model, and the next one in a hologram look.
/// </summary>
public sealed class WeaponPartShow : Component
{
    public WeaponPartEntity[] parts = [];
    public Material hologramMat = null!;

    /// <summary>Laid over the next part's own colours, so that it glows as one colour and is not a pale copy.</summary>
    public Colour hologramColour = Colour.Clear;

    /// <summary>The plain scope, hidden while a scope part is the next one.</summary>
    public SceneObject? oldScope;

    [Copied] public WeaponShowPosition m_weaponShowPosition = new();

    /// <summary>
    /// The own material of each part type, kept because Show replaces it with the hologram.
    /// </summary>
    private readonly Dictionary<int, Material?> oldMatDict = [];

    public void InitPart()
    {
        foreach ((WeaponPartEntity part, SceneObject piece) in Pieces())
        {
            piece.Active = false;
            // Only the first material seen for a part type is kept. A later call may find the
            // hologram on the piece, and storing that would lose the real material for good.
            if (!oldMatDict.ContainsKey(part.partType) && piece.Get<MeshView>() is { } view)
                oldMatDict[part.partType] = view.Material;
        }
    }

    public void Show(int weaponID)
    {
        InitPart();
        int sum = Player.instance.GetWeaponAttributeSumLevel(weaponID);
        HashSet<int> installed = [];
        int next = 0;
        foreach (WeaponPartDefine row in DataManager.Tables.WeaponPart.Where(row => row.weaponID == weaponID))
        {
            // With a summed level of 3, rows with equipLevel 1 to 3 are installed, a row at 4 is
            // next, and a row at 5 stays hidden. If several rows sit at 4, the last one in the
            // table wins.
            if (row.equipLevel <= sum)
                installed.Add(row.partType);
            else if (row.equipLevel == sum + 1)
                next = row.partType;
        }

        foreach ((WeaponPartEntity part, SceneObject piece) in Pieces())
        {
            MeshView? view = piece.Get<MeshView>();
            // Tested before the next part, so a type that is both installed and due for another
            // step keeps its normal look.
            if (installed.Contains(part.partType))
            {
                if (view is not null && oldMatDict.GetValueOrDefault(part.partType) is { } material
                    && view.Material != material)
                    view.Material = material;
                // Clears the glow that an earlier hologram pass may have left on the view.
                view?.Flash = Colour.Clear;
                piece.Active = true;
            }
            else if (part.partType == next && view is not null)
            {
                (view.Material, view.Flash) = (hologramMat, hologramColour);
                piece.Active = true;
                if (next == WeaponPartEntity.Scope && oldScope.Exists())
                    oldScope.Active = false;
            }
        }
    }

    protected override void OnEnabled()
    {
        if (!ContrastTest.IsWeaponLevelUp)
        {
            InitPart();
        }
        else if (m_weaponShowPosition.isNeedSet)
        {
            // The position goes to the first child and the rotation to the owner, so the model
            // turns about the owner's origin.
            if (Owner.Children.Count > 0)
                Owner.Children[0].LocalPosition = m_weaponShowPosition.newPosition;
            Owner.LocalAngles = m_weaponShowPosition.newRotation;
        }
    }

    private IEnumerable<(WeaponPartEntity, SceneObject)> Pieces() =>
        parts.Where(part => part.weaponPart.Exists()).Select(part => (part, part.weaponPart!));

    public sealed class WeaponShowPosition
    {
        public bool isNeedSet;
        public Vector3 newPosition;
        public Vector3 newRotation;
    }
}
