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
        if (DataManager.Tables.GetChallengeDataByID(targetChallengeId) is not { } challenge
            || StaticObjectManager.ShapeOfField(challenge.FieldID) is not { } shape
            || DataManager.Tables.GetLevelByID(challenge.ID) is not { } level)
            yield break;

        Core.Proxy.create(
            1, 100, 100, 100, challenge.FieldID, Core.Proxy.curHand, GameMode.Play, GameType.TargetPractice);
        Core.Sound.FadeOutSound(SoundManager.MusicChannel, 1);
        var type = (Global.WeaponType)level.fittedWeapon;
        string model = ArmController.GetWeaponSrc(StaticObjectManager.WeaponInUseOrDefault(type));
        yield return Wait.For(
            StaticObjectManager.LoadFieldBeforeJumpSceneForEditor(
                shape.LoadMethod, shape.ResourceName, model, type, level));
    }

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        StartRoutine(AutoBattleLevel());
    }
}
