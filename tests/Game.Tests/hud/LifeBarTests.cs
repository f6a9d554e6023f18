using nimbrel;
using nimbrel.UI;
using Harrowmere.Dev;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>The bars that float over targets with more than one life, in battles that are played by touches.</summary>
public sealed class LifeBarTests
{
    private const int Dummy = 9060;
    // A shot at the head takes 100 and leaves 150, then 50: one of each colour.
    private const int Lives = 250;

    [Fact]
    public void ADummysBarShowsFromItsFirstHitAndFollowsItsLifeUntilItFalls() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Dummy, 0, 45, life: Lives);
        range.Start();
        TargetObject dummy = Target(Dummy);
        HpManager bar = dummy.hpManger!;
        Assert.False(bar.Owner.IsLive);

        List<Colour> colours = [];
        while (!dummy.IsDead)
        {
            range.Shoot(Dummy);
            if (dummy.Life <= 0)
                break;
            float share = (float)dummy.Life / Lives;
            Assert.True(bar.Owner.IsLive);
            Assert.Equal(share, bar.hpTop.Ratio, 3);
            colours.Add(bar.hpTop.rd.Tint);
        }

        Assert.Equal([bar.fullBloodColor, bar.residualBloodColor], colours);
        Assert.False(bar.Owner.IsLive);
    });

    [Theory]
    [InlineData(5, false)]
    [InlineData(4, true)]
    public void TheBarTurnsAtTwoFifthsOfTheLife(int left, bool isLow) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Dummy, 0, 45, life: 10);
        range.Start();
        HpManager bar = Target(Dummy).hpManger!;

        bar.OnAttacked(left);
        game.RunSeconds(1);

        Assert.Equal(
            (isLow ? bar.residualBloodColor : bar.fullBloodColor, left / 10f),
            (bar.hpTop.rd.Tint, bar.hpMiddle.Ratio));
        Assert.Equal(150f / 255, bar.hpMiddle.rd.Tint.A, 3);
    });

    [Fact]
    public void AMonsterShowsTheSliderInsteadOfTheMeshAtItsMount() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Dummy, 0, 45, life: Lives);
        range.Start();
        TargetObject monster = Target(Dummy);
        var mount = new SceneObject("hp", monster.m_objShape) { LocalPosition = Vector3.Up * 4 };
        monster.m_objShape.Add(new EnemyController { hpBarPos = mount });

        Battle.lifeBarManager!.CreatEnemyLifebar(monster);
        PracticeHeamalStrans slider = mount.GetInTree<PracticeHeamalStrans>()!;
        game.RunSeconds(0.1f);
        Assert.False(slider.mObj.Active || slider.slider.Owner.Active);

        range.Shoot(Dummy);
        game.RunSeconds(0.1f);
        Assert.False(slider.mObj.Active);
        Assert.True(slider.slider.Owner.IsLive);
        Assert.Equal((float)monster.Life / Lives, slider.slider.Value, 3);

        while (!monster.IsDead && monster.Life > 0)
            range.Shoot(Dummy);
        game.RunSeconds(0.1f);
        Assert.False(slider.slider.Owner.IsLive);
    });

    /// <summary>After each hit on a monster the trail behind its slider shows what the hit took, then catches up.</summary>
    [Fact]
    public void AMonstersTrailFollowsItsLifeDownAndBothEmptyAtItsDeath() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Dummy, 0, 45, life: Lives);
        range.Start();
        TargetObject monster = Target(Dummy);
        Battle.lifeBarManager!.CreatEnemyLifebar(monster);
        PracticeHeamalStrans bar = monster.m_objShape.GetInTree<PracticeHeamalStrans>()!;
        Slider trail = bar.enemyHpBg!;
        Assert.Equal((1f, 1f), (bar.enemyHp.Value, trail.Value));

        range.Shoot(Dummy);
        game.RunSeconds(PracticeHeamalStrans.TrailSeconds + 0.1f);
        Assert.True(monster.Life < Lives);
        Assert.Equal(((float)monster.Life / Lives, (float)monster.Life / Lives), (bar.enemyHp.Value, trail.Value));

        // A blow that takes half of what is left: the slider drops at once, the trail over the next half second.
        float before = trail.Value;
        monster.Life /= 2;
        game.RunFrames(2);
        float life = (float)monster.Life / Lives;
        Assert.Equal(life, bar.enemyHp.Value, 3);
        Assert.InRange(trail.Value, life + 0.01f, before);
        game.RunSeconds(PracticeHeamalStrans.TrailSeconds + 0.1f);
        Assert.Equal(life, trail.Value, 3);

        while (!monster.IsDead && monster.Life > 0)
            range.Shoot(Dummy);
        game.RunSeconds(0.1f);
        Assert.Equal((0f, 0f), (bar.enemyHp.Value, trail.Value));
        Assert.False(bar.enemyHp.Owner.IsLive);
    });

    /// <summary>On the screen the bar of each creature of a hunt hangs just over it, not in the sky far above.</summary>
    [Fact]
    public void AHuntedCreaturesBarHangsJustOverItsHead() => Sandbox.Run(game =>
    {
        const int hunt = 6;
        game.RunToLogin();
        StaticObjectManager.ShapeOfField(hunt)!.CameraAnimationID = 0;
        BattleStart.Try(hunt);
        game.RunUntil(() => Marksman.IsReady);
        Camera eye = Camera.Main!;
        foreach (TargetObject animal in Battle.targetMgr.GetAllTargets().Where(target => target.hpManger is not null))
        {
            animal.hpManger!.OnAttacked(animal.Life - 1);
            game.RunFrames(2);
            SceneObject root = animal.m_objShape;
            Vector3 feet = eye.WorldToViewport(root.Position);
            Vector3 back = eye.WorldToViewport(root.Position + Vector3.Up * animal.normalBehavior!.navMeshAgent!.Height);
            Vector3 head = eye.WorldToViewport(animal.m_shape.shape.headPoint!.Owner.Position);
            Vector3 bar = eye.WorldToViewport(animal.hpManger.Owner.Position);
            string name = animal.m_targetData.Describe;
            // No wider than twice the creature's height: a near stag's bar once spanned the picture.
            float barWidth = 2 * animal.hpManger.hpbottom.vertexX * animal.hpManger.Owner.WorldScale.X;
            float tall = animal.normalBehavior.navMeshAgent.Height;
            Assert.True(barWidth <= 2 * tall, $"{name}: bar {barWidth:0.00} wide, creature {tall:0.00} tall.");
            Assert.True(bar.Y > head.Y && bar.Y - feet.Y < 2 * (back.Y - feet.Y),
                $"{name}: bar at {bar.Y:0.000}, head at {head.Y:0.000}, back at {back.Y:0.000}, feet at {feet.Y:0.000}.");
            // Across, it stands over the body: no further from the body's middle than the head is.
            float middle = eye.WorldToViewport(animal.ModelCenter!.Position).X;
            Assert.True(MathF.Abs(bar.X - middle) <= MathF.Abs(head.X - middle) + 0.01f,
                $"{name}: bar at x {bar.X:0.000}, head {head.X:0.000}, middle {middle:0.000}.");
        }
    });

    /// <summary>
    /// The first hunt's boar, wounded by a shot to its body, charges: through the bullet's flight and the aim that
    /// follows, its bar hangs over it, seen by whichever camera shows the battle, and in the aim grows no wider than a
    /// fifth of the view as the boar comes near; it once spanned half of it, over the stag behind.
    /// </summary>
    [Fact]
    public void AWoundedBoarsBarStaysOverItInTheBulletsCameraAndTheAim() => Sandbox.Run(game =>
    {
        const int Hunt = 6;
        var marksman = new Marksman(game);
        ShootView view = AimedBattle.Start(game, Hunt);
        TargetObject boar = view.targetMgr.GetAllTargets().Single(target => target.m_targetData.Describe == "Boar");
        marksman.ShootAt(() => boar.ModelCenter!.Position);
        List<string> strays = [];
        int seen = 0;
        for (int frame = 0; frame < 6 * 60 && !boar.IsDead; frame++)
        {
            game.RunFrames();
            if (boar.hpManger is not { Owner.IsLive: true } bar || Camera.Main is not { } camera)
                continue;
            seen++;
            Vector3 head = boar.m_shape.shape.headPoint!.Owner.Position;
            float apart = Vector3.Distance(bar.Owner.Position, head);
            (Vector3 onBar, Vector3 onHead) = (camera.WorldToViewport(bar.Owner.Position), camera.WorldToViewport(head));
            Vector3 half = bar.Owner.Right * bar.hpbottom.vertexX * bar.Owner.WorldScale.X;
            float wide = MathF.Abs(camera.WorldToViewport(bar.Owner.Position + half).X
                - camera.WorldToViewport(bar.Owner.Position - half).X);
            // The bullet's camera sees it close up, and shows it as large as the boar; the aim never does.
            if (apart > 3 || (camera == view.shooter.eyeCamera && wide > 0.2f)
                || (onHead.Z > 0 && Vector2.Distance(new(onBar.X, onBar.Y), new(onHead.X, onHead.Y)) > 0.2f))
            {
                strays.Add(
                    $"{frame}: {apart:0.0} m from the head, {wide:0.00} of the view wide, at {onBar} against {onHead} in {camera.Owner.Name}");
            }
        }

        Assert.True(seen > 0, "The boar's bar never showed.");
        Assert.True(strays.Count == 0, string.Join("; ", strays.Take(8)));
    });

    /// <summary>
    /// A zombie's bar hangs just over its head and lies whole in the picture, near as well as far down the hall; it
    /// once floated by the crosshair and ran off the right edge.
    /// </summary>
    [Fact]
    public void AZombiesBarHangsJustOverItsHeadAndStaysInThePicture()
    {
        using var folder = new TempFolder();
        Sandbox.Run(new Harrowmere.App.GameOptions
        {
            DataFolder = folder.Path,
            SwitchesOn = [nameof(ContrastTest.CS_WEAPON_AWARD_10_90)],
        }, game =>
        {
            game.RunToLogin();
            QVCore.Core.Proxy.maxlevel = GameEnterCtrl.btnUnlockLv;
            Scenes.Load(SceneName.GameScene);
            game.RunUntil(() => Scenes.FindFirst<GameEnterCtrl>()?.Owner.IsLive == true);
            game.Tap(Scenes.FindFirst<GameEnterCtrl>()!.btn_Enter);
            game.RunUntil(() => Scenes.FindFirst<GameMainPanel>()?.Owner.IsLive == true);
            game.RunSeconds(GameMainMenu.SlideSeconds);
            game.Tap(Scenes.FindFirst<GameMainPanel>()!.btnLogin);
            game.RunUntil(() => Scenes.FindFirst<PracticeMainPanel>()?.Owner.IsLive == true);
            game.Tap(Scenes.FindFirst<PracticeMainPanel>()!.btnEnter);
            game.RunUntil(() => Scenes.FindFirst<PracticeShootView>() is { } view && view.Owner.IsLive && Marksman.IsReady);
            PracticeShootView battle = Scenes.FindFirst<PracticeShootView>()!;
            Camera eye = Camera.Main!;
            foreach (float reach in (float[])[12, 5])
            {
                TargetObject? zombie = null;
                // The nearest zombie in the picture, once it has come that near.
                game.RunUntil(() => (zombie = battle.targetMgr.GetRemainEnemyList(battle.mMediator.CurPlayer.curRound)
                    .Where(target => !target.IsDead && eye.WorldToViewport(target.m_objShape.Position).X is > 0.15f and < 0.85f)
                    .MinBy(target => target.m_objShape.Position.Z)) is { } near
                    && Vector3.Distance(near.m_objShape.Position, eye.Owner.Position) < reach, withinSeconds: 120);
                PracticeHeamalStrans bar = zombie!.m_objShape.GetInTree<PracticeHeamalStrans>()!;
                bar.OnMonsterAttacked(zombie.Life - 1);
                game.RunFrames(2);
                UiRect gauge = bar.slider.Owner.UiRect;
                Vector3 right = bar.Owner.Rotation * Vector3.Right * (gauge.Size.X / 2 * gauge.Owner.WorldScale.X);
                Vector3 middle = eye.WorldToViewport(bar.slider.Owner.Position);
                Vector3 left = eye.WorldToViewport(bar.slider.Owner.Position - right);
                Vector3 end = eye.WorldToViewport(bar.slider.Owner.Position + right);
                Vector3 head = eye.WorldToViewport(zombie.m_shape.shape.headPoint!.Owner.Position);
                Vector3 feet = eye.WorldToViewport(zombie.m_objShape.Position);
                string said = $"within {reach}: bar {left.X:0.00} to {end.X:0.00} at {middle.Y:0.00}, "
                    + $"head at {head.X:0.00}, {head.Y:0.00}, feet at {feet.Y:0.00}";
                Assert.True(middle.Y > head.Y && middle.Y - head.Y < 0.4f * (head.Y - feet.Y), said);
                Assert.True(MathF.Abs(middle.X - head.X) < 0.05f, said);
                // About the zombie's shoulders across, and whole in the picture.
                Assert.True(end.X - left.X < 0.2f && left.X >= 0 && end.X <= 1, said);
            }
        });
    }
}
