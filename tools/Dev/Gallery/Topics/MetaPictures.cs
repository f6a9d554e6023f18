using Harrowmere.Content;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>The weapon screens, the rewards after a level and the video offers, over the title's field.</summary>
public sealed class MetaPictures : IPictureTopic
{
    /// <summary>Far enough on for every offer to show.</summary>
    private const int Level = 14;

    private const int FirstRifle = 1;

    public IEnumerable<Picture> Pictures =>
    [
        Of("upgrade", 1.5f, () => Open<WeaponLarge_DataInjection>(WeaponLarge_DataInjection.TemplatePath)),
        Of("upgrade-levelled", 2.5f, () =>
        {
            // The first rifle's first upgrade raises its three attributes: that fits the suppressor, and the cheek pad
            // shows as the next part.
            Player.instance.SetWeaponInUse(FirstRifle);
            var screen = Open<WeaponLarge_DataInjection>(WeaponLarge_DataInjection.TemplatePath);
            Tweens.Delay(0.2f, () => screen.UpdateAttributeEvent(0, screen.m_weaponLarge.weaponDataIndex))
                .BoundTo(screen);
        }),
        Of("upgrade-locked", 1.5f, () =>
        {
            // The last rifle of the list, which a player at this level does not own.
            var screen = Open<WeaponLarge_DataInjection>(WeaponLarge_DataInjection.TemplatePath);
            WeaponLarge view = screen.m_weaponLarge;
            Tweens.Delay(0.2f, () => view.FastSwitching(0, view.weaponDataArray[0].Length - 1)).BoundTo(screen);
        }),
        Of("upgrade-guided", 1.2f, () =>
        {
            // The guide's hand on the upgrade button, as a player with one rifle and the gold for it sees it.
            var screen = Open<WeaponLarge_DataInjection>(WeaponLarge_DataInjection.TemplatePath);
            Tweens.Delay(0.6f, () => screen.m_weaponLarge.OpenGuide(WeaponLarge.GuideType.UpdateButton))
                .BoundTo(screen);
        }),
        Of("upgrade-shotguns-locked", 1.2f, () =>
        {
            // A player who has not yet reached the shotguns taps their tab: it stays shut and says why.
            Core.Proxy.maxlevel = 2;
            var screen = Open<WeaponLarge_DataInjection>(WeaponLarge_DataInjection.TemplatePath);
            Tweens.Delay(0.6f, screen.m_btn_shotGun.Click).BoundTo(screen);
        }),
        Of("backpack", 1.5f, () => Open<BackPackPanelView>(BackPackPanelView.TemplatePath)),
        Of("backpack-help", 1.5f, () => Open<BackPackPanelView>(BackPackPanelView.TemplatePath).OnClickTip()),
        Of("backpack-buy", 1.5f, () =>
        {
            // A rifle whose fragments are complete, chosen and scrolled to: its card offers it for gold.
            Player.instance.SetWeaponInStock(31);
            var panel = Open<BackPackPanelView>(BackPackPanelView.TemplatePath);
            Tweens.Delay(0.2f, () =>
            {
                panel.itemDic[31].OnSelectWeapon();
                panel.content.Owner.Parent!.Parent!.Require<ScrollView>().NormalisedPosition = new Vector2(0.3f, 0);
            }).BoundTo(panel);
        }),
        Of("backpack-bars", 1.5f, () =>
        {
            // A rifle whose fragments are complete and whose price the gold pays: its card and tab show a red point.
            Player.instance.SetWeaponInStock(31);
            var panel = Open<BackpackPanelMgr>(BackpackPanelMgr.TemplatePath);
            Tweens.Delay(0.2f, () =>
            {
                panel.itemDic[31].OnSelectWeapon();
                panel.content.Parent!.Parent!.Require<ScrollView>().NormalisedPosition = new Vector2(0.3f, 0);
            }).BoundTo(panel);
        }),
        Of("shop", 1.5f, () => Open<WeaponShopPanel>(WeaponShopPanel.TemplatePath)),
        Of("shop-buy", 1.5f, () =>
        {
            // A rifle that a level has unlocked: the button offers it for its price.
            Player.instance.SetWeaponInStock(31);
            var shop = Open<WeaponShopPanel>(WeaponShopPanel.TemplatePath);
            Tweens.Delay(0.3f, () => shop.typeManager.itemDic[31].OnClick()).BoundTo(shop);
        }),
        Of("reward-box", 3.2f, () => Open<RewardBoxViwe>(RewardBoxViwe.TemplatePath)),
        Of("reward-box-video", 12, () =>
        {
            // The video is watched once the free card has landed, as the button shows no sooner.
            var box = Open<RewardBoxViwe>(RewardBoxViwe.TemplatePath);
            Tweens.Delay(3.2f, box.AdSuccess).BoundTo(box);
        }),
        Of("weapon-gained", 1, () => Open<RewardWeaponPanel>(RewardWeaponPanel.TemplatePath).OnInit(31, null)),
        Of("weapon-given", 1.5f, () => Open<RewardWeaponPanel>(RewardWeaponPanel.TemplatePath).OnInitDirect(16)),
        Of("slot-machine", 2.2f, SlotMachine),
        Of("slot-machine-pull", 0.2f, SlotMachine),
        Of("slot-machine-won", 3, () => Open<SlotMachineReward>(SlotMachineReward.TemplatePath).OnShow(
        [
            new(30, RewardItemData.GoldIdBase, RewardItemType.Dollars), new(3, 31, RewardItemType.WeaponFagments),
            new(2, LevelItemManager.MoreGold, RewardItemType.LevelItem),
        ])),
        Of("weapon-unlock", 1.2f, () => Gain(WeaponUnlockType.Shop)),
        Of("weapon-unlocked", 3.6f, () => Gain(WeaponUnlockType.Shop)),
        Of("weapon-for-videos", 1.2f, () => Open<AdRewardPanel>(AdRewardPanel.TemplatePath).OnShow(-1)),
        Of("weapon-for-videos-stats", 1.2f, () =>
        {
            var panel = Open<AdRewardPanel>(AdRewardPanel.TemplatePath);
            panel.OnShow(-1);
            panel.btnTip.Click();
        }),
        Of("gold-by-video", 1, () => Open<AdGetGoldPanel>(AdGetGoldPanel.TemplatePath).goldBaseNumber = 300),
        Of("energy-by-video", 1, () => Open<StrengthGainPanel>(StrengthGainPanel.TemplatePath)),
        Of("item-by-video", 1, ItemOffer),
        Of("gold-box", 2, () => OnCanvas(AdOfferScreens.GoldBox(out _, 150).At(0, 0)).GetInTree<OpenGoldBoxCtrl>()!
            .OnEnter()),
        Of("draw-spinning", 1.2f, () => Draw().PlayRandomAni()),
        Of("draw-won", 6, () => Draw().PlayRandomAni()),
        Of("ad-notice", 0.5f, () => Open<InterstitialEnterPanel>(InterstitialEnterPanel.TemplatePath)
            .OnInterstitialEnter(null)),
    ];

    private static SceneObject OnCanvas(SceneObject piece) =>
        Recipes.Build(() => Ui.Page(Ui.Dim(), piece).OnCanvas(WeaponPartsOrder)).Instantiate();

    private const int WeaponPartsOrder = 40;

    private static void ItemOffer()
    {
        SceneObject page = OnCanvas(AdOfferScreens.ItemOffer(out _));
        page.GetInTree<AdBuyItemPanel>(includeInactive: true)!.ShowADItem(
            LevelItemManager.MoreGold, Level, Assets.Require<SpriteSet>(LevelItemManager.IconAtlas).Find("IconSkill03"),
            null);
    }

    private static RandomDrawManager Draw()
    {
        SceneObject page = OnCanvas(Ui.Column(Ui.Ribbon("STAGE 13"), DrawRoll.Build(out _)).At(0, 100));
        var draw = page.GetInTree<RandomDrawManager>()!;
        draw.SetExhibitionInfo(Level);
        return draw;
    }

    private static void SlotMachine()
    {
        Player.instance.SetKeys(3);
        Open<SlotMachineView>(SlotMachineView.TemplatePath).OnDrawClick();
    }

    private static void Gain(WeaponUnlockType type)
    {
        var popup = Open<PurchaseSuccess>(PurchaseSuccess.TemplatePath);
        popup.isWinPanel = true;
        popup.OnShow(DataManager.Tables.GetWeaponByid(34)!, type, false);
    }

    private static Picture Of(string name, float seconds, Action open) => new($"screens/{name}", game =>
    {
        game.World.IsWatched = true;
        game.RunToLogin();
        Scenes.FindFirst<SplashView>()!.Owner.Active = false;
        Player player = Player.instance;
        player.SetDollars(2480, "pictures");
        foreach (int weapon in (int[])[1, 11, 14, 7, 23, 27])
            player.SetWeaponOwn(weapon);
        player.SetWeaponInUse(11);
        player.SetWeaponInfo(11, 1101, 2);
        player.SetWeaponInfo(11, 1102, 2);
        player.SetWeaponInfo(11, 1103, 2);
        if (!DataManager.Tables.Level.Exists(row => row.ID == Level))
        {
            DataManager.Tables.Level.Add(new() { ID = Level, coinsStar1 = 120, coinsStar2 = 200, coinsStar3 = 320 });
            DataManager.Tables.BuildIndexes();
        }

        Core.Proxy.maxlevel = Level;
        Core.Proxy.create(1, 100, 100, 100, Level, Hand.RightHand, GameMode.Play, GameType.TargetPractice);
        open();
        game.RunSeconds(seconds);
    });

    private static T Open<T>(string path) where T : Component =>
        Assets.Require<SceneObject>(path).Instantiate().Require<T>();
}
