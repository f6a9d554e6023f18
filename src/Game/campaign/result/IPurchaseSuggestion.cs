/// <summary>The suggestion of a weapon to buy, which a result panel shows when nothing else is on.</summary>
public interface IPurchaseSuggestion
{
    void ExhibitionPurchasable();
}
