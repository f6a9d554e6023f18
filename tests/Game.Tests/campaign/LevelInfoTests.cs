/*
 * Checks how a level's table data reaches the screen, on the level information view, on the lobby
 * map and on the warning that a weapon is too weak. Every test runs inside a sandboxed headless
 * game that is first brought to its login, because the tables and the player proxy are used from
 * there on. The tests then write their own values into the table rows or the proxy, and after that
 * build the view or load the scene that reads them. Frames or seconds are run between an action
 * and its assertions so that the interface can catch up.
 */
using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>A level's information: its target, its star scores and its recommended attributes.</summary>
public sealed class LevelInfoTests
{
    /// <summary>
    /// The same value, 7, is given to both kinds of limit, so the unit in the text can come from
    /// nothing but the constraint type.
    /// </summary>
    [Theory]
    [InlineData(Global.Enum_ConstraintType.Count, "7 shots")]
    [InlineData(Global.Enum_ConstraintType.Time, "7 seconds")]
    public void TheViewShowsTheTargetTheStarsAndEachAttributeByWhetherTheWeaponHasIt(
        Global.Enum_ConstraintType kind, string target) => Sandbox.Run(game =>
    {
        game.RunToLogin();
        const int Level = 4;
        // The row in the loaded tables is changed in place, so this must happen before UpdateShow
        // reads it. Four scores are set, and the assertions below expect the first and the third
        // in their texts.
        ChallengeDataDefine challenge = DataManager.Tables.GetChallengeDataByID(Level)!;
        (challenge.ConstraintType, challenge.ConstraintValue, challenge.Condition) = ((int)kind, 7, [100, 200, 300, 400]);
        // Attribute 1 asks for 0, which the weapon meets, and attribute 6 asks for 99999, which it
        // does not. One call thus covers both colours.
        LevelDefine row = DataManager.Tables.GetLevelByID(Level)!;
        (row.AttributeTypeData, row.AttributeValueData) = ([1, 6], [0, 99999]);
        NewLevelUI_QuorvexUI view = Assets.Require<SceneObject>(NewLevelUI_QuorvexUI.TemplatePath).Instantiate()
            .Require<NewLevelUI_QuorvexUI>();
        game.RunFrames(2);

        new LevelUIData(Level, view).UpdateShow();
        Assert.Equal((target, "100 points", "300 points"),
            (view.m_target_contentText.Text, view.m_target01_contentText.Text, view.m_target03_contentText.Text));
        Assert.Equal(Global.GetLanguage(NewLevelUI_QuorvexUI.RecommendedText), view.commandContent.Text);
        List<RecommendedAttribute> slots = view.GetRecommendedAttributeArray();
        // Two attributes fill two of the four slots, and the spare ones are switched off.
        Assert.Equal([true, true, false, false], slots.Select(slot => slot.Owner.Active).ToArray());
        // The pair is centred on zero, 144 apart.
        Assert.Equal((-72f, 72f), (slots[0].Owner.UiRect.AnchoredPosition.X, slots[1].Owner.UiRect.AnchoredPosition.X));
        // The format depends on the attribute: type 1 is written as a percentage and type 6 as a
        // plain number.
        Assert.Equal(("0%", "99999"), (slots[0].GetValue(), slots[1].GetValue()));
        Assert.Equal(Global.GetLanguage(EnterViewPanel.AttributeTexts + 6), slots[1].GetName());
        Assert.Equal((view.m_attributeValueOK, view.m_attributeValueNoOK), (slots[0].GetColor(), slots[1].GetColor()));
        Sprite? Icon(int type) =>
            Assets.Require<SceneObject>(NewLevelUI_QuorvexUI.AttributeIconPath + type).GetInTree<Image>()!.Sprite;
        Assert.Equal((Icon(1), Icon(6)), (slots[0].GetSprite(), slots[1].GetSprite()));
        // Without this the comparison above could pass with one picture used for both types.
        Assert.NotEqual(Icon(1), Icon(6));
    });

    /// <summary>
    /// Without the switch of the map of pictures, the lobby shows the map whose pages take turns between its
    /// backgrounds, with the next stage's number and its sign drawn over the stages; its cloud hides while the pages
    /// fill the screen.
    /// </summary>
    [Fact]
    public void WithoutTheMapOfPicturesTheLobbyShowsThePlainMapAndTheNextStagesNumber()
    {
        using var folder = new TempFolder();
        Sandbox.Run(new GameOptions { DataFolder = folder.Path, SwitchesOff = ["Original_Map"] }, game =>
        {
            game.RunToLogin();
            Core.Proxy.maxlevel = 12;
            Scenes.Load(SceneName.GameScene);
            game.RunSeconds(1);
            MapView map = Scenes.FindFirst<MapView>()!;
            // The lookup by MapView could also yield a MapView1, so the exact type is checked.
            Assert.IsNotType<MapView1>(map);
            Assert.Equal("13", map.mLevelText!.Text);
            Assert.False(map.Cloud.Owner.Active);
            SceneObject sign = map.CurLevelSign.Owner;
            // The last sibling is drawn on top, so the sign's index must be the count of children
            // less one.
            Assert.Equal(sign.Parent!.Children.Count - 1, sign.SiblingIndex);
            List<MapPage> pages = [.. map.Owner.GetAllInTree<MapPage>().Where(page => page.Owner.Active)];
            // A page shows exactly one of its backgrounds, and the index of the active one differs
            // between pages, which gives two distinct indexes in all.
            Assert.All(pages, page => Assert.Single(page.mContent, background => background.Active));
            Assert.Equal(2, pages.Select(page => page.mContent.FindIndex(background => background.Active)).Distinct().Count());
        });
    }

    /// <summary>
    /// A weapon short of the level's recommendation is warned of with the attribute, its icon and its value in one
    /// row in the middle; going back opens the same level's entry again.
    /// </summary>
    [Fact]
    public void AWeakWeaponIsWarnedOfWithTheAttributeAndBackReturnsToTheLevel() => Sandbox.Run(game =>
    {
        const int Level = 21;
        const int Power = 6;
        game.RunToLogin();
        Core.Proxy.maxlevel = Level;
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
        // The requirement is raised beyond the weapon before the popup opens, so that pressing
        // play leads to the warning and not to the battle.
        LevelDefine row = DataManager.Tables.GetLevelByID(Level)!;
        (row.AttributeTypeData, row.AttributeValueData) = ([Power], [99999]);
        LevelEntry.OpenPopup(Level, _ => { });
        game.RunSeconds(0.5f);
        EnterViewPanel entry = Scenes.FindAll<EnterViewPanel>().Single(popup => popup.Owner.IsLive);
        entry.btnPlay.Click();
        game.RunFrames(2);

        LeveLEnterInfo_Pop warning = Scenes.FindFirst<LeveLEnterInfo_Pop>()!;
        RecommendedAttribute shown = warning.m_attributeRoot.GetAllInTree<RecommendedAttribute>().Single();
        Assert.Equal(Global.GetLanguage(EnterViewPanel.AttributeTexts + Power), shown.GetName());
        Assert.Contains("99999", shown.GetValue());
        Assert.Equal(0, shown.Owner.LocalPosition.X);
        Assert.Equal(Assets.Require<SceneObject>(NewLevelUI_QuorvexUI.AttributeIconPath + Power).GetInTree<Image>()!.Sprite,
            warning.Data.Single().sprite);

        warning.m_closeButton.Click();
        game.RunSeconds(1.2f);
        Assert.False(warning.Exists());
        // The entry is looked up anew, by level and by being live, since the popup found earlier
        // need not be the one shown now.
        Assert.Contains(Scenes.FindAll<EnterViewPanel>(), popup => popup.Level == Level && popup.Owner.IsLive);
    });
}
