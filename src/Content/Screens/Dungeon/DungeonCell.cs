using korvel;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// A cell of the dungeon's climb: a stone slab with its kind's icon over it, the marker of a cell that may be entered,
/// the player's flag, and the rubble into which a broken slab crumbles.
/// </summary>
internal static class DungeonCell
{
    private const float IconSize = 64;
    private const float IconY = 26;
    private const float Crumble = DungonCellController.BreakSeconds;

    /// <summary>Where the pieces of a broken slab fall to, and how far each turns.</summary>
    private static readonly (Vector2 From, Vector2 To, float Turn)[] Rubble =
    [
        (new(-30, 4), new(-56, -150), 140), (new(24, 10), new(48, -170), -120),
        (new(-6, -10), new(-14, -190), 90), (new(36, -8), new(70, -130), -200),
        (new(-40, -6), new(-80, -120), 220),
    ];

    public static SceneObject Build()
    {
        var cell = new DungonCellController
        {
            floor_cur = Art.Get("dungeon/floor-stand"),
            floor_next = Art.Get("dungeon/floor-next"),
            floor_after = Art.Get("dungeon/floor-later"),
            mCellMove = Floating(),
            mStandMove = Floating(),
            mSelectMove = Floating(),
        };
        string[] icons = ["rifle", "shell", "gear", "ammo", "dungeon/boss-1", "dungeon/boss-2"];
        SceneObject[] kinds = [.. icons.Select(KindIcon)];
        cell.kindIcons = kinds;
        cell.kindIcons_gray = [.. kinds.Select(kind => kind.Child("Grey"))];
        cell.goFxStar = [.. kinds[4..].Select(kind => kind.Child("Stars"))];
        SceneObject floor = Picture("dungeon/floor-later").Named("Floor").Sized(128, 96)
            .Holding(
                Picture("frames/disc").Named("Shine").Sized(84, 22).At(0, 4).Tinted(Colour.White, 0.22f),
                Picture("dungeon/cracks").Named("Cracks").Filling().Faded(0))
            .As(out cell.floorBg);
        SceneObject pieces = Box([.. Rubble.Select((piece, index) => Picture("dungeon/rubble").Named($"Piece{index}")
            .Sized(34, 30).At(piece.From.X, piece.From.Y).Hidden())]).Named("Rubble").Sized(128, 96);
        return Box(
                floor,
                pieces,
                Box([.. kinds]).Named("Kinds").Sized(IconSize).At(0, IconY),
                Picture("dungeon/marker").Named("Marker").Sized(44).At(0, 84).Hidden().With(cell.mSelectMove)
                    .As(out cell.selectEffect),
                Picture("dungeon/flag").Named("Flag").Sized(72, 110).At(12, 54).Hidden().With(cell.mStandMove)
                    .As(out cell.standEffect),
                Box(
                        Currencies.Burst("coin", cell.flyGold = new UIFlyCurrency { boomRange = 70 }),
                        Currencies.Burst("upgrade", cell.flyPoint = new UIFlyCurrency { boomRange = 70 }))
                    .Named("Fly").Hidden().As(out cell.flyCanvas))
            .Named("Cell").Sized(128, 120).On(Alignment.Bottom).Tappable().As(out cell.openBtn)
            .WithClips(Break()).As(out cell.meltMat)
            .With(cell.mCellMove, cell);
    }

    /// <summary>A kind's icon in colour, its grey veil, and for a boss the stars that shine round it.</summary>
    private static SceneObject KindIcon(string name)
    {
        Sprite sprite = name.Contains('/') ? Art.Get(name) : Art.Icon(name);
        SceneObject icon = Box(
                Picture(sprite).Named("Colour").Sized(IconSize),
                Picture(sprite).Named("Grey").Sized(IconSize).Tinted(Palette.Ink, 0.7f).Hidden())
            .Named(name).Sized(IconSize).Hidden();
        if (name.StartsWith("dungeon/boss", StringComparison.Ordinal))
        {
            icon.Holding(Box(Sparkle(26).At(-34, 26), Sparkle(20, 0.4f).At(36, 18), Sparkle(22, 0.8f).At(30, -30))
                .Named("Stars").Hidden());
        }

        return icon;
    }

    /// <summary>A slow bob up and down, which the cell starts.</summary>
    private static TweenMoveRectTransformOffset Floating() => new()
    {
        during = 1.4f,
        forever = true,
        offset = new Vector2(0, 8),
        animationCurve = new Curve(new(0, 0), new(0.5f, 1), new(1, 0)),
    };

    /// <summary>
    /// The slab shakes, cracks open, and falls apart: its pieces tumble down and fade while the slab and its glow go.
    /// </summary>
    private static Clip Break()
    {
        var clip = new Clip(DungonCellController.BreakClip, Crumble)
            .Roll("Floor", (0, 0f), (0.1f, 4f), (0.2f, -4f), (0.3f, 5f), (0.4f, -5f), (0.5f, 0f))
            .Fade("Floor/Cracks", (0, 0f), (0.35f, 1f))
            .Fade("Floor", (0.55f, 1f), (0.8f, 0f))
            .Scale("Floor", (0.5f, 1f), (0.8f, 0.8f, Ease.InQuad));
        for (int index = 0; index < Rubble.Length; index++)
        {
            (Vector2 from, Vector2 to, float turn) = Rubble[index];
            string path = $"Rubble/Piece{index}";
            clip = clip.Show(path, (0, false), (0.55f, true))
                .Move(path, (0.55f, new Vector3(from, 0)), (1.6f, new Vector3(to, 0), Ease.InQuad))
                .Roll(path, (0.55f, 0f), (1.6f, turn))
                .Fade(path, (1.1f, 1f), (1.6f, 0f));
        }

        return clip;
    }
}
