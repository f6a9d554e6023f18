/// <summary>A result panel of the lobby, as its currency popup sees it.</summary>
public interface IResultPanel
{
    /// <summary>The weapon model that is hidden while the popup shows, if there is one.</summary>
    SceneObject? curWeapon { get; }

    /// <summary>Brings its counters up to date.</summary>
    void SetCurrency();
}
