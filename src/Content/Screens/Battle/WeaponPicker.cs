using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The battle's weapon button, the picker that it opens, and the marks of the weapons' grades.</summary>
public static class WeaponPicker
{
    private const int Order = 10;

    /// <summary>From the lowest grade up.</summary>
    private static readonly Hue[] GradeHues = [Hue.Grey, Hue.Green, Hue.Sky, Hue.Violet, Hue.Amber, Hue.Ember];

    /// <summary>A holder to place. The button slides out of it to the right.</summary>
    public static SceneObject Button(ShootView view)
    {
        var button = new WeaponSystermEnter { view = view, rifle = Art.Icon("rifle"), shotGun = Art.Icon("shell") };
        return Box(Tile(
                Icon("rifle", 64).At(0, 4).As(out button.btnImg),
                Badge(Icon("replay", 24)).On(Alignment.BottomRight, -10, 12),
                Icon("hand", 64).At(-30, -56).Pulsing(1.15f).Hidden().As(out button.hand_PromptClick))
            .Named("Weapon").Sized(88, 90).Tappable().With(button).As(out view.btn_weapon));
    }

    /// <summary>A tag that shows the letters of whichever grade's sprite the game gives it.</summary>
    public static SceneObject GradeMark() => SpriteCaption.Of(
            Caption().Tinted(Colour.White).Outlined(),
            [.. Enum.GetValues<Global.WeaponGrade>().Select(grade => (SpriteOf(grade), grade.ToString()))])
        .Sized(56, 34);

    /// <summary>The sprite of each grade's mark, in grade order.</summary>
    public static List<Sprite> GradeSprites() => [.. Enum.GetValues<Global.WeaponGrade>().Select(SpriteOf)];

    /// <summary>A grade's mark with its letter, for a piece that shows one of them at a time.</summary>
    public static SceneObject GradePill(Global.WeaponGrade grade) => Pill(grade.ToString(), GradeHues[(int)grade]);

    private static Sprite SpriteOf(Global.WeaponGrade grade) => Art.Get("frames/pill", GradeHues[(int)grade]);

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach (Global.WeaponGrade grade in Enum.GetValues<Global.WeaponGrade>())
            catalog.Add(WeaponPictures.GradeFolder + grade, () => Picture(SpriteOf(grade)));
    }

    [Resource(WeaponSysBattle.TemplatePath)]
    private static SceneObject Build()
    {
        var picker = new WeaponSysBattle { list = new ScrollableAreaController() };
        return Popup(
                Ribbon("WEAPONS"),
                RecyclingLists.Of(picker.list, Cell(), new Vector2(528, 144)).Height(504),
                CloseButton(picker.OnClose))
            .Part("Dim", dim => dim.Clickable().As(out picker.bg))
            .WithClips(Motions.PopupIn(WeaponSysBattle.OpenClip), Motions.PopupOut(WeaponSysBattle.CloseClip))
            .As(out picker.ani).With(picker).OnCanvas(Order);
    }

    private static DynamicWeaponItem Cell()
    {
        var cell = new DynamicWeaponItem();
        Tile(
                ChosenFrame().Holding(CheckBadge().On(Alignment.TopRight, -26, -26)).As(out cell.selectedImg),
                Icon("rifle").Sized(280, 96).At(-32, 4).As(out cell.weaponIcon),
                GradeMark().At(Alignment.TopLeft, 16, -16).As(out cell.weaponLevel),
                Stock("bullet", out cell.bulletCounts).As(out cell.endTrans),
                Stock("clock", out cell.countDownText).Hidden(),
                Picture("frames/rounded").Tinted(Palette.Ink, 0.5f).Filling(new Insets(4, 4, 4, 10)).Holding(Spinner())
                    .Hidden().As(out cell.mask))
            .Sized(512, 132).Clickable().As(out cell.btn).With(cell);
        return cell;
    }

    private static SceneObject Stock(string icon, out Label text) =>
        Plate(Icon(icon, 32), Body("0").As(out text)).Padded(14, 6).At(Alignment.BottomRight, -20, 26);
}
