using nimbrel;
using nimbrel.UI;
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
}
