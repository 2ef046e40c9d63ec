namespace OvenBake_Scripts.SpecialGuest;

/// <summary>One pizza of the row. A bite is an overlay that shows the plate where the pizza was.</summary>
public sealed class SpecialGuestPizza : Component
{
    private const string _pizzaSpriteName = "special_guest_pizza_";
    private const int OverlaysPerFeverBite = 2;

    public required SpriteRenderer pizzaSr;

    /// <summary>In bite order. The fever's come in pairs.</summary>
    public required SceneObject[] noneFeverBiteArr, feverBiteArr;

    private bool _isFever, _setFever;
    private int _biteNum, _currBiteNum;

    private SceneObject[] Bites => _isFever ? feverBiteArr : noneFeverBiteArr;

    public void InitPizza(Atlas atlas, int index) => pizzaSr.Sprite = atlas[$"{_pizzaSpriteName}{index}"];

    /// <summary>Only the first call counts: a pizza is finished the way it was begun.</summary>
    public void SetIsFever(bool isFever)
    {
        if (_setFever)
            return;
        (_setFever, _isFever) = (true, isFever);
        _biteNum = Bites.Length;
    }

    /// <param name="eatEndCallback">Called at once if this bite is the last.</param>
    public void Eat(Action eatEndCallback)
    {
        UISetter.Ggulung(pizzaSr.Owner);
        for (var left = _isFever ? OverlaysPerFeverBite : 1; left > 0; left--)
            Bites[_currBiteNum++].SetActive(true);
        if (_currBiteNum >= _biteNum)
            eatEndCallback();
    }

    public void BiteAll(Action eatEndCallback)
    {
        foreach (var bite in feverBiteArr)
            bite.SetActive(true);
        eatEndCallback();
    }
}
