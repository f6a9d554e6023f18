using QVCore;

namespace QV.Entity;

/// <summary>
/// Registers a mediator for its object when that is created, and removes it when it is destroyed. A recipe adds it
/// after the view, so that the mediator finds the view created.
/// </summary>
public class MediatorPlug : Entity
{
    /// <summary>Each of these has a constructor that takes its name and its view's object.</summary>
    private static readonly Dictionary<MediatorEnum, Type> preDefined = new()
    {
        [MediatorEnum.Anonymous] = typeof(AnonymousMediator),
        [MediatorEnum.Splash] = typeof(SplashMediator),
        [MediatorEnum.Game] = typeof(GameMediator),
        [MediatorEnum.Shoot] = typeof(ShootMediator),
        [MediatorEnum.Quit] = typeof(QuitMediator),
        [MediatorEnum.Loading] = typeof(LoadingMediator),
    };

    public MediatorEnum mediatorEnum;

    private Mediator? mediator;

    public virtual Type? MediatorType => preDefined.GetValueOrDefault(mediatorEnum);

    public virtual string Name => MediatorType?.Name ?? "";

    public virtual SceneObject GetView() => Owner;

    protected override void OnCreate()
    {
        mEntityType = EntityType.Entity_MediatorPlug;
        if (MediatorType is null)
        {
            if (mediatorEnum != MediatorEnum.Rec)
                Log.Error($"The {mediatorEnum} mediator has no type.");
            return;
        }

        mediator = (Mediator)Activator.CreateInstance(MediatorType, Name, GetView())!;
        VantorFacade.Instance.RegisterMediator(mediator);
        Core.MediatorMgr.signIn(Name, mediator);
    }

    protected override void OnTeardown()
    {
        // Destruction is deferred, so a successor may have taken over the name already.
        if (mediator is null || VantorFacade.Instance.FindMediator(Name) != mediator)
            return;
        Core.MediatorMgr.signOut(Name);
        VantorFacade.Instance.RemoveMediator(Name);
    }
}
