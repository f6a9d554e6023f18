/// <summary>A cell of a recycling list. A subclass shows its data in <see cref="ConfigureCellData" />.</summary>
public abstract class RecyclingCell : Component
{
    public bool deactivateIfNull = true;

    public RecyclingList? controller { get; private set; }
    public object? DataObject { get; private set; }
    public int DataIndex { get; private set; }
    public CurrencyAniCtrl? currencyAniCtrl { get; private set; }

    public virtual void Init(RecyclingList list, object? data, int index)
    {
        (controller, DataObject, DataIndex) = (list, data, index);
        Owner.Active = data is not null || !deactivateIfNull;
    }

    public virtual void ConfigureCellData()
    {
    }

    public void ConfigureCell() => ConfigureCellData();

    public void OnInit() => currencyAniCtrl = Scenes.FindFirst<CurrencyAniCtrl>();
}

/// <summary>A cell of a <see cref="ScrollableAreaController" />.</summary>
public class ScrollableCell : RecyclingCell;

/// <summary>A cell of a <see cref="ScrollableAreaController1" />.</summary>
public class ScrollableCell1 : RecyclingCell;
