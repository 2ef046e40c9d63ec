/*
 * Handles one plate on the counter, from the press to the verdict. The spawner gives it a kind and
 * switches its input on and off, while OnCreate hooks the press and release events and notes the
 * food's resting scale. A press only enlarges the food; the release asks the scene whether this
 * kind is correct and goes on to Serve or Refuse. The shake that Refuse starts is kept, so that
 * the next press can end it.
 */
using static OvenBake_Scripts.FoodTruck.FoodTruckFoodSpawner;

namespace OvenBake_Scripts.FoodTruck;

/// <summary>A plate with one kind of food. Letting go of it, wherever the finger is by then, offers that food.</summary>
public sealed class FoodTruckFood : Component
{
    private const float PressedScale = 1.2f, ShakeDistance = 0.1f, ShakeSeconds = 0.2f;

    public required SpriteRenderer foodSr;
    public required UserInput foodInput;
    public required Template foodParticle;

    private EFoodKind _myKind;
    private TweenSequence? _shakeSeq;
    private Vec2 _foodDefaultScale;

    private static OvenBakeFoodTruckScene Scene => OvenBakeFoodTruckScene.Instance;

    public void InitFood(EFoodKind kind, Atlas atlas)
    {
        _myKind = kind;
        UISetter.SetSprite(foodSr, atlas, SpriteName(kind));
    }

    public void SetInput(bool on) => foodInput.Interactable = on;
    public void SetFoodScale(bool expand) => Pop(foodSr.Owner, expand);

    public void OnPress(UserInput input)
    {
        Sounds.Play("foodtruck_2_select");
        // Completes a shake left from a wrong answer, so that it does not go on moving food that
        // is already held.
        _shakeSeq?.Kill(complete: true);
        foodSr.Owner.Scaled(_foodDefaultScale * PressedScale);
    }

    public void OnRelease(UserInput input)
    {
        foodSr.Owner.Scaled(_foodDefaultScale);
        if (Scene.CheckCorrectFood(_myKind))
            Serve();
        else
            Refuse();
    }

    protected override void OnCreate()
    {
        foodInput.onPress += OnPress;
        foodInput.onRelease += OnRelease;
        _foodDefaultScale = foodSr.Owner.LocalScale;
    }

    private void Serve()
    {
        OvenBakeFoodTruckScene.LogEvent("foodtruck_correct");
        foodParticle.Make(at: foodSr.Owner.Position);
        // The food shrinks now, and grows back only when the scene runs this callback.
        Scene.CorrectEvent(() => SetFoodScale(true));
        SetFoodScale(false);
        if (Scene.isTutorial)
            Scene.OffTutorial();
    }

    private void Refuse()
    {
        OvenBakeFoodTruckScene.LogEvent("foodtruck_wrong");
        Scene.WrongNiloRufaAnim();
        _shakeSeq = UISetter.TweenLocalShake(foodSr.Owner, ShakeDistance, "foodtruck_2_wrong", ShakeSeconds, loop: 2);
        Scene.IncorrectEvent(null);
    }
}
