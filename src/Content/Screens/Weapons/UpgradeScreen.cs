using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The weapon tab: a turning weapon over its stand, its level and parts, and the upgrade button.</summary>
internal static class UpgradeScreen
{
    [Resource(WeaponLarge_DataInjection.TemplatePath)]
    private static SceneObject Build()
    {
        var view = new WeaponLarge();
        var screen = new WeaponLarge_DataInjection { m_weaponLarge = view };
        SceneObject cell = ProgressCell().Hidden();
        view.progressCellPrefab = cell;
        view.levelUpEffectPrefab = WeaponParts.LevelUpSparks().Hidden();

        SceneObject header = Row(
            Counter("coin").Part("Text", text => text.As(out screen.m_goldText)),
            Counter("gem").Part("Text", text => text.As(out screen.m_dollatText))).Gap(16);
        SceneObject tabs = Well(
            WeaponParts.TabButton("RIFLE", "rifle").As(out screen.m_btn_rifle),
            WeaponParts.TabButton("SHOTGUN", "shell").As(out screen.m_btn_shotGun)).Padded(4, 0).Gap(0);
        SceneObject title = Row(
            IconButton("left").As(out view.m_leftArrow_Button),
            Column(
                Title().As(out view.m_nameText),
                Row(
                    WeaponPicker.GradeMark().As(out view.m_levelImage),
                    // The game moves the badge and the equip button back to where they first stood, so each stands at
                    // the centre of a slot of its own, where that is the same place in any row.
                    Slotted(Pill("Equipped", Hue.Cream).As(out view.equipedObj)),
                    Caption().Tinted(Palette.Gold).As(out view.lockTips)).Gap(8)).Gap(4).Width(420),
            IconButton("right").As(out view.m_rightArrow_Button)).Gap(12);
        SceneObject stage = Box(
            WeaponParts.Platform(420).At(0, -WeaponParts.StandDrop),
            ModelStage.Build(out screen.m_mountRoot, 600, 300)).Sized(600, 300);

        // The game gives each part 120 of the bar; five of them are drawn a little smaller to keep within the block.
        SceneObject progress = Box(Box(
                Gauge(out view.attributeSlider, Hue.Sky).Named("Level").Width(600).Height(60),
                Box().Named("Cells").Filling().As(out view.progressList)).Sized(600, 72).Scaled(0.92f))
            .Height(72).Wide();
        SceneObject attribute = Panel(
                Row(Icon("target", 36), Body("Power"), Spring(), Value().As(out view.attributeValue)).Gap(10).Wide(),
                progress)
            .Named("Attribute").Width(608).As(out view.attributeInfo);

        SceneObject upgrade = Primary("UPGRADE").Trailing(Row(
                Icon("coin", 34).As(out view.goldIcon),
                Value().As(out view.m_cost),
                Icon("video", 38).Hidden().As(out view.adIcon)).Gap(4))
            .Holding(Box(Picture("fx/spinner").Sized(48)).Sized(48).Hidden().As(out view.adLoading))
            .Width(300).As(out view.m_updateAttribute);
        SceneObject buttons = Row(
            Slotted(Secondary("EQUIP").Width(220).As(out view.m_equipmentButton)),
            upgrade,
            VideoButton("GET").Width(220).Hidden().As(out view.m_goto_Button)).Gap(16);

        return Page(
                Ground(),
                Column(header, tabs, title, stage, Box(attribute, Locked(view)).Named("Block").Sized(608, 176), buttons)
                    .Gap(18).At(Alignment.Top, 0, -96),
                cell, view.levelUpEffectPrefab,
                // The fingertip rests on what it points at, and the hand hangs below it, clear of the price.
                Box(Icon("hand", 96).At(20, -44)).Named("Hand").Sized(0).Hidden().As(out view.m_guideHand),
                ScreenCloseButton().As(out screen.m_closeBtn))
            .Named("WeaponStrengthen").OnCanvas(WeaponParts.CanvasOrder).With(view, screen);
    }

    /// <summary>In the attribute block's place while the weapon is not owned: the lock and what opens it.</summary>
    private static SceneObject Locked(WeaponLarge view) => Panel(
            Row(Icon("lock", 56), Column(Heading("LOCKED"), Body().As(out view.lockedText)).Gap(4)).Gap(20))
        .Named("Locked").Width(608).Height(176).Hidden().As(out view.lockedInfo);

    private static SceneObject Slotted(SceneObject piece) => Box(piece.At(0, 0)).Sized(0).With(new Slot());

    private static SceneObject ProgressCell()
    {
        var cell = new propertyProgressCellCtrl();
        return Box(
            Picture("frames/badge-amber").Filling().As(out cell.bg),
            Picture("frames/badge-teal").Filling().Tinted(Palette.Disabled).As(out cell.bgGray),
            Picture(sprite: null).Sized(44).As(out cell.icon),
            Picture(sprite: null).Sized(44).Set<Image>(image => image.Greyed = true).As(out cell.iconGray))
            .Named("Cell").Sized(64).At(0, 0).With(cell);
    }
}
