/// <summary>The root of the battle screen's panels.</summary>
public sealed class UIMainController : Korvel.UIBaseController;
