/*
 * Builds the battle screen's layer of rewards and fills two components that the view keeps:
 * RewardInfoContrl, and AwardInfo for the entry award. Build makes the first before any piece,
 * because the helpers read its sprites and write what they create back into its fields through out
 * arguments. The pieces start hidden, faded out or at scale 0, so they stay unseen until a clip or
 * other code brings them up.
 */
using static Harrowmere.Content.BattleScreen;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The gold multipliers, the trial weapon's flourish, and the video offer with its popup.</summary>
internal static class BattleRewards
{
    /// <summary>The first levels are left to teach shooting.</summary>
    private const int FirstLevelWithOffer = 5;

    public static SceneObject Build(ShootView view)
    {
        RewardInfoContrl rewards = view.rewardCtrl = new RewardInfoContrl
        {
            view = view,
            rewardLevel = FirstLevelWithOffer,
            sprite_x2 = Art.Get("frames/seal"),
            sprite_x3 = Art.Get("frames/seal", Hue.Sky),
            sprite_x4 = Art.Get("frames/seal", Hue.Violet),
            sprite_x6 = Art.Get("frames/seal", Hue.Amber),
            sprite_time = Art.Icon("clock"),
            sprite_bullet = Art.Icon("ammo"),
            sprite_attackRange = Art.Icon("sight"),
            crosshairCircle = Art.Get("fx/spread"),
            crosshairItemCircle = Art.Get("fx/spread-wide"),
            crosshairPoint = Art.Get("fx/sparkle"),
        };
        (rewards.posBuff, rewards.posWeapon) = (Spot(ColumnX, 368), Spot(ColumnX, 170));
        (rewards.pos_time, rewards.pos_bullet, rewards.pos_speedCut) =
            (Spot(-84, 512), Spot(ColumnX, -512), Spot(0, 394));
        // The spots are held as children so that they lie in the same space as the pieces around
        // them. The out arguments are filled while the page is put together, before With attaches
        // the component at the end.
        return Page(
            rewards.posBuff,
            rewards.posWeapon,
            rewards.pos_time,
            rewards.pos_bullet,
            rewards.pos_speedCut,
            Page(
                Multiplier(rewards, out rewards.buff1_multiple).As(out rewards.buff1),
                Multiplier(rewards, out rewards.buff2_multiple).As(out rewards.buff2)).As(out view.gobuff),
            TrialWeapon(rewards),
            Tile(Icon("ammo", 64).At(0, 4).As(out rewards.btnImg).Plays(Motions.Wiggle()), VideoBadge())
                .Sized(88, 90).At(ColumnX, 64).Tappable().Hidden().As(out rewards.btnAD),
            Bonus(rewards),
            EntryAward(view)).Named("Rewards").With(rewards);
    }

    /// <summary>The award won at the level's entry, which flies to what it adds to.</summary>
    private static SceneObject EntryAward(ShootView view)
    {
        AwardInfo award = view.awardInfo = new AwardInfo
        {
            shootView = view,
            awardBullet = Art.Icon("ammo"),
            awardRanage = Art.Icon("sight"),
            awardTime = Art.Icon("clock"),
            crosshairCircle = Art.Get("fx/spread"),
            crosshairPoint = Art.Get("fx/sparkle"),
        };
        // The mark and the ball share one place, so the rays lie around the icon. The countdown
        // spot repeats the numbers of pos_time in Build; moving one alone leaves the two apart.
        return Page(
                Box(Glow(300), Rays(340)).Named("Mark").At(0, BannerY).Hidden().As(out award.mark),
                Column(Icon("ammo", 120).As(out award.awardLogo), Hero().Outlined().As(out award.awardInfo))
                    .Gap(0).Named("Ball").At(0, BannerY).Scaled(0).As(out award.goBall),
                Spot(-84, 512).As(out award.countDownPos))
            .Named("EntryAward").With(award);
    }

    /// <summary>
    /// Pairs each seal sprite with its words, sprite_x3 with "x3" for example, so the sprites must
    /// be set before this is called. A new multiplier needs a pair here as well as a sprite in
    /// Build.
    /// </summary>
    private static SceneObject Multiplier(RewardInfoContrl rewards, out Image seal) =>
        Icon("coin", 68).At(0, BannerY).Scaled(0).Holding(SpriteCaption.Of(
                Body().Tinted(Colour.White).Outlined(),
                (rewards.sprite_x2, "x2"), (rewards.sprite_x3, "x3"), (rewards.sprite_x4, "x4"),
                (rewards.sprite_x6, "x6"))
            .Sized(52).At(24, -20).As(out seal));

    /// <summary>
    /// The clips find their parts by name, so "Light" and "Icon" must stay the names of the page's
    /// children. In the one-second clip the light is full from 0.2 to 0.8 and gone at 1, while the
    /// weapon stays until the close clip.
    /// </summary>
    private static SceneObject TrialWeapon(RewardInfoContrl rewards) => Page(
            Box(Glow(320), Rays(360)).Named("Light").At(0, BannerY).Faded(0),
            Icon("rifle").Sized(260, 130).At(0, BannerY).Faded(0).As(out rewards.weapon))
        .WithClips(
            new Clip(RewardInfoContrl.WeaponClip, 1).Appear("Icon")
                .FadeGroup("Light", (0, 0f), (0.2f, 1f), (0.8f, 1f), (1, 0f)),
            Motions.Exit(RewardInfoContrl.WeaponCloseClip, "Icon"))
        .As(out rewards.rewardAni);

    /// <summary>
    /// The ball lies beside the popup, not in it, so hiding the popup leaves the prize in view.
    /// Opening starts the window at 0 and the ball at 0.15; closing shrinks the ball to 0.6 without
    /// fading it. The clips only fade and scale, so the popup and the prize must also be made
    /// active.
    /// </summary>
    private static SceneObject Bonus(RewardInfoContrl rewards) => Page(
            Page(
                Dim(),
                Page(
                    Picture("fx/rays").Sized(520).As(out rewards.lightCircul),
                    Picture("frames/ribbon").Width(440).At(0, 240).Holding(Title("BONUS").Outlined(Hue.Ember).At(0, 22)),
                    Primary("COLLECT").At(0, -220).As(out rewards.btn_receive)).Named("Window"))
                .Named("Popup").Hidden().As(out rewards.rewardBG),
            Box(
                Prize("clock", $"+{RewardInfoContrl.BonusSeconds}s").As(out rewards.go_time),
                Prize("ammo", $"+{RewardInfoContrl.BonusBullets}").As(out rewards.go_bullet),
                Prize("sight", $"x{RewardInfoContrl.BonusRange}").As(out rewards.go_attackRange))
                .Named("Ball").As(out rewards.go_ball))
        .WithClips(
            new Clip(RewardInfoContrl.OpenClip, 0.4f)
                .FadeGroup("Popup/Dim", (0, 0f), (0.25f, 1f)).Appear("Popup/Window").Appear("Ball", 0.15f),
            new Clip(RewardInfoContrl.CloseClip, 0.2f)
                .FadeGroup("Popup/Dim", (0, 1f), (0.2f, 0f)).Vanish("Popup/Window")
                .Scale("Ball", (0, 1f), (0.2f, 0.6f)))
        .OnCanvas(SettlementParts.CanvasOrder).As(out rewards.getReward);

    /// <summary>
    /// Starts inactive. The three prizes are given no places of their own and would overlap if
    /// shown together.
    /// </summary>
    private static SceneObject Prize(string icon, string amount) =>
        Column(Icon(icon, 160), Hero(amount)).Gap(0).Hidden();
}
