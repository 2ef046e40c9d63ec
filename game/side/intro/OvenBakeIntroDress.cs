using OvenBake_Scripts.Common;
using OvenBake_Scripts.Tycoon;
using Varnik.Module.HandsGuide.Scripts;

namespace OvenBake_Scripts.Intro;

/// <summary>A piece of the outfit: dropped on the chef it is worn, and anywhere else it hops back into the cabinet.</summary>
public sealed class OvenBakeIntroDress : TycoonGrabObjectBase
{
    public const int ShelvedOrder = -10, CarriedOrder = 10;

    public required OvenBakeIntroScene introScene;
    public required SpriteRenderer dressSr;
    public required BoxCollider dressCol2D;

    /// <summary>Goes with each pulse of the guide, and carries a ghost of the piece onto the chef.</summary>
    public required HandsGuideDrag dressHand;

    private string _dressName = "";
    private TweenSequence? _touchGuideSeq;

    public void InitDress(Atlas atlas, string dressName, string dressKind)
    {
        _dressName = dressKind;
        dressSr.Sprite = atlas[dressName];
        CommonUtil.UpdateColliderToRenderer(dressCol2D, dressSr, 1);
        RefreshColliderData();
        _touchGuideSeq = UISetter.TweenTouchGuideWithScale(Owner, Tween.Forever, "intro_1_cloth_guide", init: false,
            onBeat: () => dressHand.ShowOnce(Owner.Position, introScene.introChar.WornAt(_dressName), dressSr.Sprite));
        _touchGuideSeq.Pause();
    }

    public void SetTouchGuide(bool on)
    {
        if (on)
        {
            _touchGuideSeq?.Play();
            return;
        }
        _touchGuideSeq?.Rewind();
        _touchGuideSeq?.Pause();
        dressHand.Owner.SetActive(false);
    }

    public override void OnPress(UserInput input)
    {
        base.OnPress(input);
        dressSr.SortingOrder = CarriedOrder;

        // Rewinding a guide that has pulsed would also take back the lift.
        var lifted = Owner.LocalScale;
        introScene.SetTouchGuide(false);
        Owner.LocalScale = lifted;
    }

    public override void OnRelease(UserInput input)
    {
        base.OnRelease(input);
        if (GetReleaseOverlapPointObject(Owner.Position, out var below) && below.Get<OvenBakeIntroCharacter>() is { } character)
        {
            character.SetDress(_dressName);
            introScene.RemoveDress(this);
            introScene.SetTouchGuide(true);
            Owner.Destroy();
            return;
        }
        ReturnToLocalPosition(Shelve, isSliding: false, jumpPowValue: 0.5f, duration: 0.3f);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _touchGuideSeq?.Kill();
    }

    private void Shelve()
    {
        dressSr.SortingOrder = ShelvedOrder;
        introScene.SetTouchGuide(true);
    }
}
