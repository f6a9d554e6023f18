/*
 * Starts the battle of one challenge without the lobby: OnStart runs a routine that waits for the
 * data, fills the proxy, builds the set-up and hands it to the editor's form of the battle load.
 */
using QV.Data;
using QV.Sound;
using QVCore;

namespace nimbrel;

/// <summary>Put into a scene, it starts one challenge's battle as soon as the game's data is ready.</summary>
public sealed class EditorBattleLevelProxy : Component
{
    public int targetChallengeId;

    public IEnumerator<Wait> AutoBattleLevel()
    {
        yield return Wait.Until(() => Core.IsFilled && Core.DCore.DataReady);
        PlayerProxy proxy = Core.Proxy;
        proxy.create(
            1, 100, 100, 100, targetChallengeId, proxy.curHand, GameMode.Play, GameType.TargetPractice);
        if ((proxy.setup = BattleSetup.Build(targetChallengeId, proxy.param, new CampaignRules(), out _)) is not
            { } setup)
            yield break;

        Core.Sound.FadeOutSound(SoundManager.MusicChannel, 1);
        yield return Wait.For(StaticObjectManager.LoadFieldBeforeJumpSceneForEditor(setup));
    }

    protected override void OnStart()
    {
        // The load may change the scene while the routine runs, so the owner must outlast its own
        // scene.
        Owner.KeepAcrossScenes();
        StartRoutine(AutoBattleLevel());
    }
}
