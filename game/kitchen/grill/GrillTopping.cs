using System.Diagnostics.CodeAnalysis;

namespace OvenBake_Scripts.Tycoon;

/// <summary>The piece on top of a tub, or a bottle of sauce. It adds a layer to the food, and pops up at home.</summary>
public abstract class GrillTopping<T> : TycoonGrabObjectBase where T : struct, Enum
{
    private const int CarryLift = 5;

    /// <summary>By kind.</summary>
    private static readonly string[] Groups =
        ["protein", "protein", "vege", "vege", "protein", "vege", "sauce", "sauce", "sauce"];

    public T myKind;
    public string toppingOnSoundKey = "";

    /// <summary>How it looks on the food.</summary>
    public Sprite? Layer => Station.LayerName(myKind) is { } name ? Station.makeAtlas[name] : null;

    private GrillMaker<T> Station => Owner.GetAbove<GrillMaker<T>>()!;

    public void AnalyticsEvent(T kind)
    {
        if (Groups.ElementAtOrDefault(Convert.ToInt32(kind)) is { } group)
            Kitchen.Report($"_{group}_put");
    }

    public override void OnPress(UserInput input)
    {
        // Asked first: a source that is locked only after it has been lifted would never be put down.
        var instead = Station.Bundle.WhatComesFirst();
        base.OnPress(input);
        if (instead is { } part)
        {
            Station.PointAt(part);
        }
        else if (!CanMove)
        {
            InputManager.Instance.InputRelease();
        }
        else
        {
            Station.PlayTargetAlphaGuide(myKind, true, -1);
            Station.Bundle.MoveBunForTopping(true);
            objectRenderer!.SortingOrder += CarryLift;
            RefreshColliderData();
            AnalyticsEvent(myKind);
        }
    }

    public override void OnRelease(UserInput input)
    {
        if (!CanMove || !Station.CheckCanOnTopping())
            return;
        Station.PlayTargetAlphaGuide(myKind, false, -1);
        base.OnRelease(input);
        if (FindFood(out var bundle))
        {
            Sounds.PlayIfSet(toppingOnSoundKey);
            bundle.SetTopping(this);
            Lower();
            ReturnToPositionImmediately();
            return;
        }
        Station.Bundle.MoveBunForTopping(false);
        ReturnToLocalPosition(Lower);
        RefreshColliderData();
    }

    protected abstract bool FindFood([NotNullWhen(true)] out GrillBundle? bundle);

    private void Lower() => objectRenderer!.SortingOrder -= CarryLift;
}
