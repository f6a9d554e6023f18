namespace QV.Entity;

/// <summary>Which mediator a <see cref="MediatorPlug" /> brings.</summary>
public enum MediatorEnum
{
    Anonymous = 0,
    Splash = 1,
    Game = 2,
    Shoot = 3,

    /// <summary>Brings none.</summary>
    Rec = 4,

    Quit = 5,
    Loading = 6,
}
