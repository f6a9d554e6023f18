/*
 * Plays music and effects through the game's core and compares the names of the clips that are
 * sounding with what mute flags, limits, fades and scene changes should leave. Requests take
 * effect as frames run, so the tests advance the game before they read Playing.
 */
using QV.Data;
using QV.Sound;
using QVCore;

namespace Harrowmere.Tests;

public class SoundManagerTests
{
    /// <summary>
    /// A clip that sounds from several sources is listed once for each, which lets the tests count
    /// copies.
    /// </summary>
    private static string[] Playing =>
        [.. SoundEngine.Instance.Owner.GetAllInTree<SoundSource>()
            .Where(one => one.IsPlaying).Select(one => one.Clip!.Name)];

    /// <summary>
    /// Flag 1 silences the music, 2 the effect and 3 both. The value 7 contains both bits yet mutes
    /// nothing, so the flags cannot be tested bit by bit alone.
    /// </summary>
    [Theory]
    [InlineData(0, "BGM_LOBBY SE_TITLE")]
    [InlineData(1, "SE_TITLE")]
    [InlineData(2, "BGM_LOBBY")]
    [InlineData(3, "")]
    [InlineData(7, "BGM_LOBBY SE_TITLE")]
    public void TheTitleSoundsOnceAsFarAsItIsNotMuted(short flags, string expected) => Sandbox.Run(game =>
    {
        game.Host.Start();
        game.RunFrames();
        Core.Proxy.MuteType = flags;
        game.RunFrames(15);
        Assert.Equal(expected, string.Join(' ', Playing));
    });

    [Fact]
    public void AnEighthEffectIsDroppedAndLoopsCanBeStoppedWhileMuted() => Sandbox.Run(game =>
    {
        Core.Initialize();
        // Eight looped copies begin in the same frame and seven sound: loops are held back by the
        // limit, not by the once-a-frame rule that the next test shows.
        for (int effect = 0; effect < 8; effect++)
            Core.Sound.Play("SE_TITLE", loop: true);
        Core.Sound.PlayBGM("BGM_LOBBY", loop: true);
        game.RunFrames();
        Assert.Equal(["BGM_LOBBY", .. Enumerable.Repeat("SE_TITLE", 7)], Playing);

        Core.Proxy.MuteType = (short)MuteType.ALL;
        Core.Sound.Stop("SE_TITLE", MuteType.SoundEff);
        Core.Sound.StopClip("BGM_LOBBY", MuteType.BG);
        game.RunFrames();
        Core.ThreadTask.Quit();
        Assert.Empty(Playing);
    });

    [Fact]
    public void AnEffectBegunTwiceInOneFrameSoundsOnceButAgainInTheNext() => Sandbox.Run(game =>
    {
        Core.Initialize();
        Core.Sound.Play("hit_glass");
        Core.Sound.Play("hit_glass");
        Core.Sound.Play("hit_wood");
        game.RunFrames(2);
        Assert.Equal(["hit_glass", "hit_wood"], Playing.Order());

        Core.Sound.Play("hit_glass");
        game.RunFrames();
        Assert.Equal(["hit_glass", "hit_glass", "hit_wood"], Playing.Order());
    });

    [Fact]
    public void MakingAFieldsAmbienceLetsGoOfThoseOfTheOtherFields() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        BGMusic.PrepareAmbience(StaticObjectManager.ShapeOfField(1)!);
        Assert.True(Made("Amb_Forestmap"));
        // Preparing another field's ambience releases the first one's clip, which is looked at
        // after a frame has run.
        BGMusic.PrepareAmbience(StaticObjectManager.ShapeOfField(2)!);
        game.RunFrames();
        Assert.Equal((false, true), (Made("Amb_Forestmap"), Made("AMB_HARBOR")));

        static bool Made(string clip) => World.Current.Catalog.Find($"{SoundLoader.SoundFolder}/{clip}")!.IsBuilt;
    });

    [Fact]
    public void TheMusicFadesOutAndStaysAwayFromTheLobbyOnlyAfterAResult() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        Core.Sound.FadeOutSound(SoundManager.MusicChannel, 1);
        // The fade lasts 1 second, so at 0.9 the music must still be playing.
        game.RunSeconds(0.9f);
        Assert.Contains("BGM_LOBBY", Playing);

        // The phase is set once for two jumps: the first uses it up and keeps the lobby music
        // away, and the second brings the music back.
        Core.Proxy.forBGPhase = (ShootPhase)1;
        foreach (bool expected in (bool[])[false, true])
        {
            VantorUtils.JumpToScene(Core.GameFSM, SceneName.Bake_Canyon, SceneName.GameScene);
            game.RunSeconds(0.2f);
            Assert.Equal(expected, Playing.Contains("BGM_LOBBY"));
        }
    });
}
