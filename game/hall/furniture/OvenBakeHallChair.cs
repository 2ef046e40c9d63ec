using static OvenBake_Scripts.ContentsSelect.OvenBakeHallScene;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A seat. It has one occupant at most, a customer or the special guest, and nobody else can free it.</summary>
public sealed class OvenBakeHallChair : Component
{
    private const float HighlightScale = 1.2f, HighlightSeconds = 0.15f;

    /// <summary>Free for a customer whom the player drops on it.</summary>
    public bool canSit = true;

    /// <summary>Free for a customer who walks in: those also shun a dirty table.</summary>
    public bool autoCanSit = true;
    public required SceneObject orderBubblePoint, specialGuestSitPoint, servingFoodPos;

    /// <summary>By <see cref="EHallCustomer"/>.</summary>
    public required SceneObject[] sitPointBundle;
    public required OvenBakeHallTable table;
    public required SceneObject chairSr;
    public required Body chairRigid2D;
    public required Collider chairCol2D;

    private Tween? _scaleTween;
    private Vec2 _defaultScale;

    public Component? Occupant { get; private set; }

    public Vec2 GetSitPos(EHallCustomer customer) => sitPointBundle[(int)customer].Position;

    public Vec2 GetSpecialGuestSitPos() => specialGuestSitPoint.Position;

    public SceneObject GetFoodPos() => servingFoodPos;

    /// <param name="initSit">Without the squash, for a customer who is there from the start.</param>
    public void Sit(OvenBakeHallCustomer customer, Action sitEndCallback, bool initSit)
    {
        if (Occupant is not null)
            return;
        BlockChair(customer);
        Place(customer.Owner, sitPointBundle[(int)customer.myKind]);
        table.DragSitCustomer();
        if (initSit)
            sitEndCallback();
        else
            UISetter.Ggulung(Owner).OnComplete(sitEndCallback);
    }

    public void BlockChair(Component occupant)
    {
        SetOccupant(occupant);
        EndHighlight();
    }

    /// <summary>Does nothing when somebody else has taken the chair meanwhile.</summary>
    public void DetachSit(Component leaver)
    {
        if (Occupant is null || Occupant == leaver)
            SetOccupant(null);
    }

    /// <summary>Its customer has eaten, and may leave a mess.</summary>
    public void OutCustomerEvent()
    {
        SetOccupant(null);
        table.SetDirtyTable();
    }

    public void ScalingChair(bool scaleUp)
    {
        if (Occupant is not null)
            return;
        _scaleTween?.Kill();
        _scaleTween = chairSr.ScaleTo(_defaultScale * (scaleUp ? HighlightScale : 1), HighlightSeconds).Linear();
    }

    public void SetSpecialGuestOnPoint(SceneObject guest) => Place(guest, specialGuestSitPoint);

    public void SitSpecialGuest(Action sitEndCallback)
    {
        EndHighlight();
        UISetter.Ggulung(Owner).OnComplete(sitEndCallback);
    }

    public void ReadyLevelUpEvent() => chairSr.LocalScale = Vec2.Zero;

    public void LevelUpEvent() => chairSr.Pop(true, 0.5f, _defaultScale).OnComplete(() => UISetter.Ggulung(Owner));

    protected override void OnCreate() => _defaultScale = chairSr.LocalScale;

    private static void Place(SceneObject sitter, SceneObject point)
    {
        sitter.SetParent(point);
        (sitter.LocalPosition, sitter.LocalScale) = (Vec2.Zero, Vec2.One);
    }

    private void SetOccupant(Component? occupant)
    {
        Occupant = occupant;
        canSit = autoCanSit = occupant is null;
        SetChairReact(canSit);
    }

    private void SetChairReact(bool on) => chairRigid2D.Simulated = chairCol2D.Enabled = on;

    private void EndHighlight()
    {
        _scaleTween?.Kill();
        chairSr.LocalScale = _defaultScale;
    }
}
