using static OvenBake_Scripts.ContentsSelect.OvenBakeHallScene;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A dish: eaten in three bites or drunk in one go, and then paid for in coins.</summary>
public sealed class OvenBakeHallServingFood : Component
{
    private const float BurgerBiteLift = 0.125f;

    public int drinkIndex = -1;
    public required SpriteRenderer foodSr;
    public required SceneObject eatMaskBundle;
    public required SceneObject[] eatMaskArr;
    public required OvenBakeHallRewardCoinSpawner coinSpawner;
    public required HallPresence presence;

    private int _eatCount;
    private bool _eatAll;

    public void InitFood(EHallFood foodKind, Sprite foodSprite, int drinkIndexParam)
    {
        foodSr.Sprite = foodSprite;
        if (foodKind == EHallFood.Burger)
            eatMaskBundle.LocalPosition = (0, BurgerBiteLift);
        else if (foodKind == EHallFood.Drink)
            drinkIndex = drinkIndexParam;
        else if (foodKind is not (EHallFood.Pizza or EHallFood.HotDog))
            throw new ArgumentOutOfRangeException(nameof(foodKind));
    }

    public void EatFood()
    {
        if (_eatAll)
            return;
        eatMaskArr[_eatCount++].SetActive(true);
        _eatAll = _eatCount == eatMaskArr.Length;
    }

    public void EatDrink()
    {
        if (!_eatAll)
            (_eatAll, foodSr.Enabled) = (true, false);
    }

    public void SpawnCoin()
    {
        Owner.Sound("con_2_coins");

        // Under the cover of the hall's way out, coins that stopped to rest would go with the hall: they set off at once.
        if (OvenBakeHallScene.Instance.sceneLoader.IsLeaving)
        {
            var payment = coinSpawner.PayAhead();
            foreach (var _ in coinSpawner.coinSpawnPointArr)
                CoinFlight.PayIn(coinSpawner.coinPref.Make(coinSpawner.Owner), payment);
            Owner.Destroy();
            return;
        }
        coinSpawner.SpawnCoin(Owner.Destroy, "cons_2_coin_use");
    }
}
