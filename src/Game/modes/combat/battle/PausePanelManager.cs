/*
 * Plays the pause panel's entry and exit clips and returns their lengths, by which the combat view
 * times its freeze and its return of control. The close button calls back into the view, while the
 * main button leaves the battle and reports an interruption.
 */
using nimbrel;
using QVCore;

/// <summary>The combat mode's pause panel. The combat view opens and closes it, and owns the time scale.</summary>
public sealed class PausePanelManager : Component
{
    public Button btnMain = null!;
    public ClipPlayer mAnimation = null!;
    public Button btnClose = null!;
    public SceneObject goPoint = null!;

    /// <summary>Toggles the combat view's pause. That view sets it.</summary>
    public Action? OnClickPause;

    /// <summary>
    /// Keeps repeated clicks from starting a second exit; each OnPause clears it.
    /// </summary>
    private bool isLeaving;

    public float OnPause()
    {
        (goPoint.Active, isLeaving) = (true, false);
        return mAnimation.Replay(QuitView.BattleInClip)!.Length;
    }

    public float OnResume() => mAnimation.Replay(QuitView.BattleOutClip)!.Length;

    public void OnClickBtnMain()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        // Leaving bypasses the view's resume, which would otherwise lift the pause's scale of 0.
        Clock.Scale = 1;
        BattleExit.After(OnResume(), ReportInterruption);
    }

    public void DoJob(int stageId) => CsGameView.StartLevel(stageId);

    protected override void OnCreate()
    {
        btnMain.Clicked += OnClickBtnMain;
        // Looked up at click time, because the view assigns the callback after instantiating the
        // panel.
        btnClose.Clicked += () => OnClickPause?.Invoke();
    }

    private static void ReportInterruption()
    {
        int stage = Core.Proxy.param.choosenFieldID;
        AdjuestHelper.Instance.LogLevelEnd(stage, (int)AdjuestHelper.LevelResult.interruption);
        AdjuestHelper.Instance.LogStageEnd(stage.ToString(), "", (int)AdjuestHelper.StageResult.quit);
    }
}
