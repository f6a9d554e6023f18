/// <summary>The names of the game's scenes.</summary>
public static class SceneName
{
    public const string SplashScene = "Splash";
    public const string GameScene = "Game";
    public const string ShootScene = "Shoot";
    public const string RecScene = "Rec";
    public const string Game_MateScene = "Game_Mate";

    public const string Bake_Garage = "Bake_Garage";
    public const string Bake_Harbour = "Bake_Harbour";
    public const string Bake_Military = "Bake_Military";
    /// <summary>
    /// The value ends in "Daylight" where the identifier ends in "Day", so use the constant and
    /// don't build the scene's name from the identifier.
    /// </summary>
    public const string Bake_OutFactory_Day = "Bake_OutFactory_Daylight";
    /// <summary>
    /// The small "n" of "night" counts: "Bake_OutFactory_Night" would not be found in ShootFields.
    /// </summary>
    public const string Bake_OutFactory_Night = "Bake_OutFactory_night";
    public const string Bake_Factory_Drop = "Bake_Factory_Drop";
    public const string Bake_Military2 = "Bake_Military2";
    public const string Bake_Garage_Variety = "Bake_Garage_Variety";
    public const string Bake_Cangku = "Bake_Cangku";
    public const string Bake_Desert = "Bake_Desert";
    public const string Bake_Forestmap02 = "Bake_Forestmap02";
    public const string Bake_Icemap = "Bake_Icemap";
    public const string Bake_Canyon = "Bake_Canyon";
    public const string Bake_Grassmap = "Bake_Grassmap";
    /// <summary>
    /// The value has a space where the identifier has an underscore.
    /// </summary>
    public const string Bake_Pool_Scene = "Bake_Pool Scene";
    public const string Bake_Jungle = "Bake_Jungle";

    /// <summary>
    /// isShootingScene looks only in this list, so a new field needs an entry here as well as its
    /// constant. ShootScene is not listed, so isShootingScene("Shoot") is false, as it is for null.
    /// </summary>
    public static readonly IReadOnlyList<string> ShootFields =
    [
        Bake_Garage, Bake_Harbour, Bake_Military, Bake_OutFactory_Day, Bake_OutFactory_Night, Bake_Factory_Drop,
        Bake_Military2, Bake_Garage_Variety, Bake_Cangku, Bake_Desert, Bake_Forestmap02, Bake_Icemap, Bake_Canyon,
        Bake_Grassmap, Bake_Pool_Scene, Bake_Jungle,
    ];

    /// <summary>Letter case matters.</summary>
    public static bool isShootingScene(string? cur) => ShootFields.Contains(cur);
}
