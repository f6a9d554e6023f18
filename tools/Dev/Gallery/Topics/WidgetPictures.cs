/*
 * Shows shared widgets over the forest field, each driven into motion and then left to run for a
 * set time. Every entry goes through Widget, which prepares the scene, calls the entry's action
 * and steps the game. The actions build their widget with one of the Open overloads, from a stored
 * template or from a recipe written in place, and then call its components to start the motion.
 */
using Harrowmere.Content;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Dev;

/// <summary>The widgets that many screens share, each caught in the middle of what it does.</summary>
public sealed class WidgetPictures : IPictureTopic
{
    public IEnumerable<Picture> Pictures =>
    [
        Widget("toasts", 0.4f, Toasts),
        Widget("got-items", 0.5f, GotItems),
        Widget("currency-popup", 0.75f, CurrencyPopup),
        Widget("currency-burst", 0.5f, Burst),
        Widget("settings", 0.5f, Settings),
        Widget("settings-dialog", 0.5f, () => Open("UnPack/SettingView")),
        Widget(
            "guide",
            6.2f,
            () => Open(UIGuidePanel.TemplatePath).Require<UIGuidePanel>().OnInit(3, new NoBattle(), null)),
        Widget("lesson", 1, () => Open("UnPack/NewGuidance")),
        Widget("list", 0.1f, () => NumberedList.Show(500)),
        Widget("alert", 0.4f, () => Open(AlertTips.TemplatePath).Require<AlertTips>().Show("An alert")),
        Widget("motions", 0.4f, SmallMotions),
    ];

    /// <summary>
    /// The old roots are switched off before the field and the widget appear, so the loop touches
    /// only what the login screen left. The seconds count from the end of the show action, so they
    /// choose which instant of the motion is caught.
    /// </summary>
    private static Picture Widget(string name, float seconds, Action show) => new($"kit/widget-{name}", game =>
    {
        game.RunToLogin();
        Scenes.Active.Roots.ToList().ForEach(root => root.Active = false);
        FieldPictures.Show(Field.Forest);
        show();
        game.RunSeconds(seconds);
    });

    private static SceneObject Open(string path) => Assets.Require<SceneObject>(path).Instantiate();

    /// <summary>
    /// The recipe's result is put on a canvas inside the build, and what is returned is the
    /// instance, on which callers look up components.
    /// </summary>
    private static SceneObject Open(Func<SceneObject> recipe) => Recipes.Build(() => recipe().OnCanvas()).Instantiate();

    private static void SmallMotions()
    {
        SceneObject page = Open(() =>
        {
            List<Sprite> stars = [Art.Icon("star-copper"), Art.Icon("star-silver"), Art.Icon("star-gold")];
            // These components exist before the layout because the expression below fills their
            // fields through out arguments, which need an object to write to.
            var (flash, frames, carousel) = (new ImageFlashEffect(), new FrameAnim(), new ScrollView3DUtil());
            var sequence = new SequenceOfFramesAni { mSequenceSprite = stars };
            (frames.animationSprites, frames.delayTime, carousel.SingleItemWidth) = (stars, 0.5f, 120);
            return Popup(
                Ribbon("MOTIONS"),
                Row(
                    Icon("gear", 96).With(new AutoRotate { angleSpeed = new Vector3(0, 0, 60) }),
                    Icon("gift", 96).With(new AutoScale { m_TargetScale = 1.3f, m_spaceTime = 0 }),
                    Icon("coin", 96).As(out flash.Material).With(flash),
                    Icon("heart-grey", 96).With(new korvel.ChangeUIColor { color = Palette.Sky })),
                Row(
                    Icon("star-empty", 96).As(out frames.image).With(frames),
                    Icon("star-empty", 96).As(out sequence.mImage).With(sequence),
                    Icon("star-empty", 96).With(new SequentialFrameAnimation { m_spriteList = stars, m_auto = true })),
                Box(Row(Icon("rifle", 120), Icon("grenade", 120), Icon("pistol", 120)).Gap(0).At(120, 0)
                    .As(out carousel.transContent)).Height(130).With(carousel));
        });
        page.GetInTree<FrameAnim>()!.PlayAnimation();
        // The limit of 3 matches the three icons in the row. Each is 120 wide with no gap, which
        // agrees with the SingleItemWidth of 120, so a step is one icon wide.
        page.GetInTree<ScrollView3DUtil>()!.SetMaxIndex(3);
        page.GetInTree<ScrollView3DUtil>()!.MoveRight();
    }

    private static void Toasts()
    {
        Open(PurchaseTip.TemplatePath).Require<PurchaseTip>().TipsOfNoAd();
        SceneObject page =
            Open(() => Page(Guides.TouchHint(out _), Content.Toasts.Warning(out _).Filling(new Insets(0, 0, 0, 400))));
        // Screen.Size as a point is the corner opposite the origin, whereas CurrencyPopup halves
        // it to get the centre.
        page.GetInTree<TouchTipsManager>()!.tryShowTips(new Vector3(Screen.Size, 0));
        page.GetInTree<UITips>()!.PlayAnimation(TipType.NoCoins);
        TextItem word = Assets.Require<SceneObject>("UnPack/TextItem").Instantiate(page).Require<TextItem>();
        word.SetItemInfo(new Currency { type = Global.CurrencyType.Dollar, value = 120 });
        word.PalyFloatAni(Global.CurrencyType.Dollar);
    }

    private static void GotItems()
    {
        UIGetTips popup = Open(UIGetTips.TemplatePath).Require<UIGetTips>();
        // The assignment's value is also the argument, so the popup's maximum and its layout both
        // get 7, the number of items in the loop below. Change the list and this number together.
        popup.InitPos(popup.maxCount = 7);
        foreach (int item in new[] { 1, 3, 4, 5, 6, 7, 8 })
            popup.OnInIt(
                new UIGetItem(item, 1, UIGetTips.GetItemType.AddLevelItem), default, default, default, default);
    }

    /// <summary>
    /// The two balances are set before the counters are opened, so that they are in place when the
    /// popup is built and played.
    /// </summary>
    private static void CurrencyPopup()
    {
        (UIManager.TempCoins, UIManager.TempDiamonds) = (1280, 12);
        Open(() => Currencies.CountersWithPopup(out _)).Require<CurrencyAniCtrl>()
            .PlayCurrencyAni(new Vector3(Screen.Size / 2, 0));
    }

    private static void Burst()
    {
        SceneObject page = Open(() => Page(
            Currencies.CountingCounter("coin", out _).At(Alignment.Top, 0, -Margin),
            Currencies.Burst("coin", new UIFlyCurrency { boomRange = 130 })));
        UICurrencyTextChange counter = page.GetInTree<UICurrencyTextChange>()!;
        counter.RefreshCurrencyWithAnim(12400);
        // The coins' target is read from the counter in the built page, so it follows the counter
        // if its place in the layout changes.
        page.GetInTree<UIFlyCurrency>()!.FlyCurrency(counter.Owner.Position, null);
    }

    private static void Settings()
    {
        SceneObject page = Open(() => Page(
            SoundSettings.FoldOut(out _).At(Alignment.TopLeft, Margin, -Margin),
            Panel(Ribbon("PAUSED"), SoundSettings.DialogSwitches()).At(0, -60)));
        page.GetInTree<UISettingPanel>()!.OnClickSetting();
        page.GetInTree<UISettingPanel>()!.Init(2);
        page.GetInTree<QuitVoiceSet>()!.BgmSwitch();
        Open("UnPack/SettingPanel").Require<SettingPanel>().switchFullSetting();
    }

    /// <summary>
    /// Stands in for a battle so that the guide can be opened without one. It has no heart target,
    /// and its flight calls back at once instead of after the given time, so whatever waits on the
    /// callback goes on without an animation.
    /// </summary>
    private sealed class NoBattle : IGuidedBattle
    {
        public int LevelId => 1;
        public SceneObject? HeartTarget => null;

        public void DoFlyHeartAni(SceneObject go, SceneObject endTrans, float time, Action? callback) =>
            callback?.Invoke();
    }
}
