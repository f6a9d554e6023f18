using QV.Entity;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// A combat battle's panel: the player's health across the top, the stage and the pause at the left, the clip and its
/// change at the lower right with the reload's turning marker, the head shots at the right, a red flash with claw marks
/// when a monster strikes, and a black veil for the walk from one room to the next.
/// </summary>
internal static class CombatBattleScreen
{
    private const float LifeWidth = 420;
    private const float FlashSeconds = 0.5f;
    private const float ReloadTurn = 0.6f;

    [Resource("UnPack/Dungeon/PracticeShootRoot")]
    private static SceneObject Build()
    {
        var view = new PracticeShootView { lifeBarManager = new LifebarManager() };
        SceneObject screen = Page(
                Readouts.PlayerLife(out view.playHp).Width(LifeWidth).At(Alignment.Top, 40, -40),
                IconButton("pause").As(out view.btn_Pause).At(Alignment.TopLeft, Margin, -20),
                Plate(Caption("Stage").Tinted(Palette.Cream).As(out view.levelText)).Height(44)
                    .At(Alignment.TopLeft, Margin, -104),
                Column(
                        Row(Icon("bullet", 40), Heading("30").As(out view.remainBullets)).Gap(6),
                        Bar(out view.magazineClipImg, Hue.Amber, 1).Width(160),
                        IconButton("replay").As(out view.btn_changeMagazine))
                    .Gap(8).At(Alignment.BottomRight, -Margin, 40),
                Box(Icon("replay", 72).Named("Marker").Hidden())
                    .WithClips(Motions.Spin(PracticeShootView.ReloadClip, "Marker", ReloadTurn))
                    .As(out view.clipAnimation).At(0, -90),
                Readouts.HeadShots(out view.headShotCtrl).At(Alignment.TopRight, -Margin, -120),
                Box(
                        Wash(Colour.Hex(0xC8160C), 0.38f),
                        Picture("hud/claws").Sized(420).Named("Claws").At(160, 40).As(out view.pawPrint))
                    .Filling().Faded(0)
                    .WithClips(new Clip(PracticeShootView.HitFlashClip, FlashSeconds)
                        .FadeGroup("", (0, 0f), (0.06f, 1f), (FlashSeconds, 0f)))
                    .As(out view.attackedAni),
                Wash(Colour.Black).Filling().As(out view.mask))
            .With(new Canvas { Mode = CanvasMode.InFrontOfCamera }, view.lifeBarManager, view,
                new MediatorPlug { mediatorEnum = MediatorEnum.Shoot });
        screen.SetLayerOfTree(Layers.UI);
        return screen;
    }
}
