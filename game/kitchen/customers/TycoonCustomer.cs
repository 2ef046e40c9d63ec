/*
 * Brings a customer up from behind the counter, and answers taps and idle turns while the order is
 * open. InitCustomer lowers the customer, then a chain of callbacks runs: the rise, the order
 * animation, the bubble, and at last SetInteract, which lets taps and drops in. _whileAnimPlay is
 * set from the start of that chain to its end, and again while a wave, a hop or a bite plays, so
 * that idle animations do not cut into them. The serving half of the class shares this flag and
 * _orderKind.
 */
using OvenBake_Scripts.Tycoon.Tutorial;
using static OvenBake_Scripts.Tycoon.TycoonCustomerSpawner;

namespace OvenBake_Scripts.Tycoon;

/// <summary>A customer at the counter, who rises into a seat, shows an order and waits for it.</summary>
public sealed partial class TycoonCustomer : Component
{
    private const string _idle = "game01_tycoon/idle", _happy = "game01_tycoon/happy", _hello = "game01_tycoon/hello";
    private const string _eat = "game01_tycoon/eat", _order = "game01_tycoon/order", _pay = "game01_tycoon/pay";
    private const string _coinBoneName = "coin", _mouthBoneName = "mouth";

    /// <summary>Behind the counter and all that stands on it.</summary>
    private const int _customerSortingOrder = -29;

    /// <summary>
    /// Selects the eating sequence. It has to be true for a customer with no spawner, because the
    /// counted round's sequence needs one.
    /// </summary>
    public bool isTutorial;
    public ECustomerKind myKind;
    public required UserInput customerInput;
    public required Body customerRigid2D;
    public required BoxCollider customerCol2D;
    public required Rig customerSkelAnim, dapoCustomerSkelAnim;

    /// <summary>By kind, from Gusi on.</summary>
    public required RigData[] customerSkelDataArr;

    public required TycoonCustomerBubble orderBubble;
    public required BoneFollower coinBoneFollower, mouthBoneFollower;

    private Vec2 _targetPos;
    private EOrderKind _orderKind;
    private Atlas _currAtlas = null!;
    private int _myPosIndex = -1;
    private TycoonCustomerSpawner? _spawner;

    /// <summary>Busy: taps and idle animations are ignored.</summary>
    private bool _whileAnimPlay;

    private bool _firstSet, _animSet, _soundSet;

    private Rig _currSkelAnim => myKind == ECustomerKind.Dapo ? dapoCustomerSkelAnim : customerSkelAnim;

    public void InitCustomer(
        TycoonCustomerSpawner? spawner, ECustomerKind customerKind, EOrderKind orderKind, Atlas atlas, int posIndex)
    {
        if (!Enum.IsDefined(customerKind))
            throw new ArgumentOutOfRangeException(nameof(customerKind));
        (_spawner, myKind, _currAtlas, _myPosIndex) = (spawner, customerKind, atlas, posIndex);
        _whileAnimPlay = true;
        // The seat is read from the current position, so the customer must already stand there
        // when this is called. With a seat at height 0, Gusi starts at -1.7 and rises back to 0.
        _targetPos = Owner.Position;
        Owner.Y -= customerKind == ECustomerKind.Dapo ? 2.1f : 1.7f;
        Owe(orderKind);
        PlayOrderSequence();
    }

    /// <summary>The lesson's customer answers to the scene, and to no spawner.</summary>
    public void InitTutorialCustomer(
        TycoonTutorialCustomerSpawner spawner, ECustomerKind customerKind, EOrderKind orderKind, Atlas atlas, int posIndex) =>
        InitCustomer(null, customerKind, orderKind, atlas, posIndex);

    public TweenSequence PlayOrderSequence()
    {
        var rig = _currSkelAnim;
        rig.Owner.SetActive(true);
        // Dapo is -1 and has a rig of its own; the others index the array from Gusi at 0.
        if (myKind != ECustomerKind.Dapo)
            rig.Data = customerSkelDataArr[(int)myKind];
        coinBoneFollower.Follow(rig, _coinBoneName);
        mouthBoneFollower.Follow(rig, _mouthBoneName);
        rig.Play(_idle, loop: true);
        rig.SortingOrder = _customerSortingOrder;
        return Tweens.Sequence().Append(Owner.MoveYTo(_targetPos.Y, 0.5f).Eased(Ease.OutBack)).AppendCall(() =>
        {
            Say("in");
            // The bubble waits for the animation's end, outside the returned sequence, which
            // covers just the rise.
            Act(_order).Completed += SpawnBubble;
        });
    }

    public void SpawnBubble() => orderBubble.InitBubble(_orderKind, myKind, _currAtlas).OnComplete(() =>
    {
        SetInteract(true);
        _whileAnimPlay = false;
        Kitchen.Lesson.PlayTutorial();
    });

    public void ReOrderBubble(EOrderKind orderKind)
    {
        // The new order must be recorded first, because SpawnBubble draws from _orderKind.
        Owe(orderKind);
        SpawnBubble();
    }

    /// <summary>Whether taps and drops find the customer.</summary>
    public void SetInteract(bool on) => customerInput.Enabled = customerCol2D.Enabled = customerRigid2D.Simulated = on;

    public void OnRelease(UserInput input)
    {
        if (!_whileAnimPlay)
            orderBubble.OnceScaleBubble();
    }

    public void PlayIdleAnim()
    {
        if (!_whileAnimPlay)
            _currSkelAnim.Play(_idle, loop: true);
    }

    /// <summary>A wave or a hop, in turns, from a random start.</summary>
    public void RandomPlayAnim()
    {
        if (_whileAnimPlay)
            return;
        _whileAnimPlay = true;
        // The two flags are drawn apart and then flip together, so a customer keeps its pairing:
        // one that starts with the hello animation and joy_02 goes on to happy with joy_01, and
        // back.
        if (!_firstSet)
            (_firstSet, _animSet, _soundSet) = (true, Chance.Value < 0.5f, Chance.Value < 0.5f);
        Say(_soundSet ? "joy_01" : "joy_02");
        Act(_animSet ? _hello : _happy).Completed += () => _whileAnimPlay = false;
        (_animSet, _soundSet) = (!_animSet, !_soundSet);
    }

    protected override void OnCreate() => customerInput.onRelease += OnRelease;

    private void Say(string what) => Sounds.Play($"tycoon_{myKind.Key()}_{what}");

    /// <summary>Plays an animation once, and then idles.</summary>
    private TrackEntry Act(string animation)
    {
        var entry = _currSkelAnim.Play(animation);
        _currSkelAnim.Queue(_idle, loop: true);
        // The entry of the single play, not of the queued idle loop, so callers can wait for its
        // end.
        return entry;
    }
}
