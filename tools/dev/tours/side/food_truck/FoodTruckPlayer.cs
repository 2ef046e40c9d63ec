using OvenBake_Scripts.Common;
using OvenBake_Scripts.FoodTruck;

namespace OvenBake.Dev;

/// <summary>Plays the food truck as a child does: looks at the bubble, and taps the food that looks the same.</summary>
public sealed class FoodTruckPlayer(Player player)
{
    private readonly OvenBakeFoodTruckScene _scene = player.Find<OvenBakeFoodTruckScene>();

    public FoodTruckFood Wanted => Plates.First(IsWanted);
    public FoodTruckFood Unwanted => Plates.First(plate => !IsWanted(plate));

    private bool IsOver => _scene.IsDestroyed || _scene.clearPopUp.popUp.IsActive;
    private IEnumerable<FoodTruckFood> Plates => _scene.foodSpawner.foodTruckFoods.Where(plate => plate.Owner.IsActive);

    public static FoodTruckPlayer Open(Player player, int level, bool tutorial = false)
    {
        OvenBakeGameData.Instance.SetCurrLevel(level);
        if (!tutorial)
            OvenBakeGameData.Instance.SaveTutorial(OvenBakeFoodTruckScene.TutorialName);
        player.Open(OvenBakeGameData.FoodTruck);
        return new(player);
    }

    /// <summary>From any moment of the scene until the hall has opened again.</summary>
    public void PlayToHall()
    {
        PlayToResult();
        player.WaitForScene(OvenBakeGameData.ContentSelect);
        new Waiter(player).Arrive();
    }

    public void PlayToResult()
    {
        while (WaitForOrder())
            player.Tap(Wanted);
    }

    /// <summary>False when the game is over instead.</summary>
    public bool WaitForOrder()
    {
        var pizza = _scene.foodSpawner.GetTutorialFood().foodInput;
        player.WaitUntil(() => IsOver || (pizza is { IsLive: true, Interactable: true } && !_scene.setUI.blockInput.IsActive));
        return !IsOver;
    }

    private bool IsWanted(FoodTruckFood plate) => plate.foodSr.Sprite == _scene.foodSpawner.orderBubbleFood.Sprite;
}
