using System.Collections.Concurrent;

namespace nimbrel;

/// <summary>
/// The debug console, for a developer to put into a scene. It lists the run's log on screen. The run's errors go to
/// a file in the data folder whether it is there or not (<see cref="LogFile" />); the console empties that file when
/// it starts, so that it holds what came after.
/// </summary>
public sealed class ShowLog : Component
{
    public const string TemplatePath = "Debug/Console";
    public const string FileName = "outLog.txt";

    public LogList logDatas = null!;
    public LogList errorDatas = null!;
    public LogList warningDatas = null!;

    /// <summary>The buttons that fold away.</summary>
    public SceneObject settings = null!;

    private readonly ConcurrentQueue<LogEntry> arrived = new();

    private static string outpath => DeviceInfo.PersisitFullPath(FileName);

    private LogList[] Lists => [logDatas, errorDatas, warningDatas];

    public void ToggleOpen() => settings.Active = !settings.Active;

    /// <summary>Empties the lists, but not the file.</summary>
    public void Clear() => Array.ForEach(Lists, list => list.Clear());

    public void ToggleLog() => Toggle(logDatas);

    public void ToggleError() => Toggle(errorDatas);

    public void ToggleWarning() => Toggle(warningDatas);

    protected override void OnEnabled() => Log.Written += arrived.Enqueue;

    protected override void OnDisabled() => Log.Written -= arrived.Enqueue;

    protected override void OnStart()
    {
        File.Delete(outpath);
        Owner.KeepAcrossScenes();
        Array.ForEach(Lists, list => list.Show(list != warningDatas));
    }

    protected override void OnFrame()
    {
        while (arrived.TryDequeue(out LogEntry entry))
        {
            LogList list = entry.IsFailure ? errorDatas : entry.Level == LogLevel.Warning ? warningDatas : logDatas;
            list.Add(new LogData(entry.Message, entry.StackTrace));
        }
    }

    private void Toggle(LogList list)
    {
        list.Show(!list.Owner.Active);
        settings.Active = false;
    }
}
