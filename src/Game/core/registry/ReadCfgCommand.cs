using QVCore;

namespace QV.Command;

/// <summary>Marks the data ready on the worker, and then announces that on the main thread.</summary>
public sealed class ReadCfgCommand : SimpleCommand
{
    public override void Execute(Notification notification) => Core.ThreadTask.RunAsync(() =>
    {
        Core.DCore.ReadLocalFile();
        Core.KestroTask.QueueOnMainThread(() => VantorFacade.Instance.SendNotification(EventsEnum.ConfigRead));
    });
}
