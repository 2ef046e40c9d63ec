namespace OvenBake_Scripts.ContentsSelect;

// The queue between the customers' taps and the chef, who always serves its first entry.
public sealed partial class OvenBakeHallScene
{
    /// <summary>The cook has finished a dish.</summary>
    public Action? endCookEvent;

    private readonly List<OvenBakeHallCustomer> _orderCustomerList = [];

    public IReadOnlyList<OvenBakeHallCustomer> Orders => _orderCustomerList;

    public void OrderFood(OvenBakeHallCustomer hallCustomer)
    {
        _orderCustomerList.Add(hallCustomer);
        hallNilo.PlayOrderEvent(hallCustomer);
    }

    /// <summary>Strikes off the order just served and hands the chef the next, if there is one.</summary>
    public bool CheckNextOrder()
    {
        _orderCustomerList.RemoveAt(0);
        if (_orderCustomerList is not [var next, ..])
            return false;
        hallNilo.PlayOrderEvent(next);
        return true;
    }

    public void GrabCustomer(OvenBakeHallCustomer hallCustomer, bool grab)
    {
        if (_orderCustomerList.FirstOrDefault() == hallCustomer)
            hallNilo.SetGoToWait(grab);
    }

    public bool CanOrderCustomer() => _orderCustomerList is [{ onHand: false }, ..];

    public void StartCook(EHallFood foodKind, int index) => hallRufa.Cook(foodKind, index);

    public void GetFoodEvent() => hallRufa.ResetKitchen();

    public Sprite FoodSprite(EHallFood foodKind, int index) => contentSelectAtlas[$"contents_{foodKind.Key()}_food_{index}"];
}
