using nimbrel;

namespace Harrowmere.Dev;

/// <summary>The HUD of each form of level, and what opens over it, in real battles.</summary>
internal sealed class HudPictures : IPictureTopic
{
    private static ShootView Battle => Scenes.FindFirst<ShootView>()!;

    public IEnumerable<Picture> Pictures =>
    [
        Of("rifle", level: 4, game => Score(game)),
        Of("waves", level: 2, game => Score(game)),
        Of("timed", level: 3, game => Score(game, then: 0.3f)),
        Of("next-wave", level: 2, game =>
        {
            while (Battle.mMediator.CurPlayer.curRound == 0)
                Score(game, then: 0);
            game.RunUntil(() => Battle.waveCount_en.IsLive && !Battle.shooter.isFillingBullet);
            game.RunSeconds(0.5f);
        }),
        Of("won-early", level: 2, game => Won(game, 1.2f)),
        Of("won", level: 2, game => Won(game, 3)),
        Of("picker", level: 5, game =>
        {
            game.Tap(Battle.weaponDepot);
            game.RunSeconds(1);
        }),
        Of("bonus", level: 5, game =>
        {
            game.RunUntil(() => Battle.rewardCtrl.btnAD.IsLive);
            game.Tap(Battle.rewardCtrl.btnAD);
            game.RunUntil(() => Battle.pauseCtrl.Pause);
        }),
        Of("revive", level: 4, game =>
        {
            Battle.mResurrectPanel.OnShow();
            game.RunSeconds(1);
        }),
        // The first hunt's boar, shot in the body: its bar in the bullet's camera as the hit lands, and in the aim as
        // it charges.
        new("hud/boar-wounded-flight", game => WoundBoar(game)),
        new("hud/boar-wounded-aim", game =>
        {
            TargetObject boar = WoundBoar(game);
            game.RunUntil(() => !Battle.shooter.bulletFlying && Marksman.IsReady);
            new Marksman(game).AimAt(() => boar.ModelCenter!.Position);
            game.RunSeconds(0.3f);
        }),
        // A hit's damage over the bottle that the shotgun broke, beside the name that says what it scores.
        Of("hit-damage", level: 2, game =>
        {
            game.RunUntil(() => Marksman.IsReady && Marksman.ChooseTarget() is not null);
            new Marksman(game).ShootAt(Marksman.ChooseTarget()!);
            game.RunUntil(() => Scenes.Find("HitUIItem(Clone)")?.IsLive == true);
            game.RunSeconds(0.25f);
        }),
        // The canyon's three dinosaurs, off to the right at the height of the video button: their arrows stand clear
        // of it and of each other.
        Of("arrows-at-edge", level: 9, game =>
        {
            game.RunUntil(() => Battle.rewardCtrl.btnAD.IsLive);
            Camera eye = Camera.Main!;
            Vector3 side = eye.Owner.Position + eye.Owner.Forward * 40 + eye.Owner.Right * 60;
            foreach ((int index, TargetObject beast) in Battle.targetMgr.GetRoundTargets(0).Index())
                beast.m_objShape.Position = side + new Vector3(0, 3 + index * 0.3f, index * 2);

            game.RunFrames(2);
        }),
        new("hud/life-bars", game =>
        {
            game.RunToLogin();
            // The level's two dummies, the one that stands and the one that walks.
            int[] dummies = [.. DataManager.Tables.GetLevelByID(4)!.assignBeast.Take(2)];
            Array.ForEach(dummies, row => DataManager.Tables.GetTargetDataByID(row)!.Life = 300);
            BattleStart.Try(4, items: []);
            game.RunUntil(() => Marksman.IsReady);
            TargetObject dummy = Battle.targetMgr.GetAllTargets().Single(target => target.m_targetData.ID == dummies[0]);
            TargetObject monster =
                Battle.targetMgr.GetAllTargets().Single(target => target.m_targetData.ID == dummies[1]);
            var mount = new SceneObject("hp", monster.m_objShape) { LocalPosition = Vector3.Up * 7 };
            monster.m_objShape.Add(new EnemyController { hpBarPos = mount });
            Battle.lifeBarManager!.CreatEnemyLifebar(monster);
            monster.Life = 120;
            new Marksman(game).ShootAt(() => Marksman.MarkOn(dummy));
            game.RunUntil(() => !Battle.shooter.bulletFlying);
            game.RunSeconds(0.6f);
        }),
        Of("obstacle-cue", level: 4, game =>
        {
            int decoy = DataManager.Tables.GetLevelByID(4)!.fakeTargetList[0];
            TargetObject warden = Battle.targetMgr.GetAllTargets().Single(target => target.m_targetData.ID == decoy);
            Assets.Require<SceneObject>(ObstacleInfo.TemplatePath).Instantiate(Battle.Owner).Require<ObstacleInfo>()
                .ShowObstacleCue("Woman_Warrior", warden.targetCtrl, null);
            game.RunSeconds(1.2f);
        }),
        new("hud/entry-award", game =>
        {
            game.RunToLogin();
            Global.awardDic[4] = 3;
            BattleStart.Try(4, items: []);
            game.RunUntil(() => Scenes.FindFirst<AwardInfo>()?.mark.IsLive == true);
            game.RunSeconds(0.8f);
        }),
        Of("wind-relief", level: 5, game =>
        {
            Battle.windUI.showWindUI(new Vector3(3.2f, 0, 0), new Vector3(2, 0, 0));
            game.RunSeconds(0.3f);
        }),
        new("hud/count-in", game =>
        {
            Start(game, level: 3, items: []);
            game.RunUntil(() => Scenes.FindFirst<ShootView>()?.shooter.VisionOk == true);
            game.RunSeconds(1.3f);
        }),
        new("hud/wind-and-items", game =>
        {
            Start(
                game,
                level: 5,
                [LevelItemManager.ExtraBullets, LevelItemManager.MoreGold, LevelItemManager.SlowMotion]);
            LevelDefine level = DataManager.Tables.GetLevelByID(5)!;
            (level.windMin, level.windMax, GameView.IsOpenWindEnter) = (20, 30, true);
            game.RunUntil(() => Marksman.IsReady);
            game.RunSeconds(3);
        }),
    ];

    private static Picture Of(string name, int level, Action<HeadlessGame> play) => new("hud/" + name, game =>
    {
        Start(game, level, items: []);
        game.RunUntil(() => Marksman.IsReady);
        play(game);
    });

    private static void Start(HeadlessGame game, int level, List<int> items)
    {
        game.RunToLogin();
        Array.ForEach([11, 30], Player.instance.SetWeaponOwn);
        BattleStart.Try(level, items: items);
    }

    /// <summary>After one hit, the battle ends with a gold medal through its own way out.</summary>
    private static void Won(HeadlessGame game, float seconds)
    {
        Score(game, then: 0.3f);
        Battle.QuitBattleAni(new() { phase = QV.Data.ShootPhase.Gold, score = 240, residueBullets = 3 }, false, () => { });
        game.RunSeconds(seconds);
    }

    /// <summary>
    /// Shoots the first hunt's boar in the body, which only wounds it, since it is given more life than a hit takes,
    /// and stops as the hit shows its bar.
    /// </summary>
    private static TargetObject WoundBoar(HeadlessGame game)
    {
        const int Boar = 6002;
        game.RunToLogin();
        DataManager.Tables.GetTargetDataByID(Boar)!.Life *= 4;
        BattleStart.Try(6, items: []);
        game.RunUntil(() => Marksman.IsReady);
        TargetObject boar = Battle.targetMgr.GetAllTargets().Single(target => target.m_targetData.ID == Boar);
        new Marksman(game).ShootAt(() => boar.ModelCenter!.Position);
        game.RunUntil(() => boar.hpManger?.Owner.IsLive == true);
        game.RunFrames(2);
        return boar;
    }

    private static void Score(HeadlessGame game, float then = 0.6f)
    {
        game.RunUntil(() => Marksman.IsReady && Marksman.ChooseTarget() is not null);
        new Marksman(game).ShootAt(Marksman.ChooseTarget()!);
        game.RunUntil(() => !Battle.shooter.bulletFlying);
        game.RunSeconds(then);
    }
}
