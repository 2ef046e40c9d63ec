/*
 * Runs the intro's chef from walking in, through the dressing, to walking out. OnCreate notes the
 * waiting place and moves the chef off the left edge; InitIntroChar then picks the rig, takes off
 * its outfit and starts the walk with its footstep sounds, and MoveToReadyPoint brings it in. Each
 * SetDress puts on a piece and cheers, and the third ends the intro when its cheer is over.
 * MoveToOutPoint sends the chef off to the right.
 */
using OvenBake_Scripts.Common;
using Varnik.Module.Resolution;

namespace OvenBake_Scripts.Intro;

/// <summary>The chef who is dressed. It is placed where it waits for its clothes, and has a collider to drop them on.</summary>
public sealed class OvenBakeIntroCharacter : Component
{
    private const string _idle = "idle", _happy = "happy", _walk = "walk", Prefix = "intro/";
    private const float WalkSpeed = 4.8f;
    private const int HatPoint = 0, ClothesPoint = 1, ShoesPoint = 2, WholeOutfit = 3;

    /// <summary>Nilo's, then Rufa's.</summary>
    public required RigData[] charSkelDataAssetArr;

    public required Rig charSkelAnim;

    /// <summary>At the hat, the clothes and the shoes.</summary>
    public required SceneObject[] particlePointArr;

    public required Template dressParticle;

    private Vec2 _initPos;
    private string _currCharName = "", _kindStr = "";
    private int _count;
    private StepSequence? _walkCor;

    private bool IsNilo => _currCharName == "nilo";
    private static float HalfWidth => ResolutionManager.Instance.GameRealSize.X;

    /// <summary>Where a piece of the outfit goes on.</summary>
    public Vec2 WornAt(string dressName) => particlePointArr[dressName switch
    {
        OvenBakeIntroScene.Hat => HatPoint,
        OvenBakeIntroScene.Shoes => ShoesPoint,
        _ => ClothesPoint,
    }].Position;

    /// <summary>
    /// Any name but nilo is treated as Rufa. Call it once, as the points are lowered from where
    /// they are and a second call would lower them again.
    /// </summary>
    public void InitIntroChar(string charName)
    {
        _currCharName = charName;
        _kindStr = IsNilo ? "ni" : "ru";
        if (!IsNilo)
        {
            particlePointArr[HatPoint].Y -= 1;
            particlePointArr[ClothesPoint].Y -= 0.5f;
        }
        charSkelAnim.Data = charSkelDataAssetArr[IsNilo ? 0 : 1];
        charSkelAnim.Skin = "basic";

        // Left to the skin, the hat and the shoes would come with the jacket.
        charSkelAnim.SetAttachment("hat", null);
        charSkelAnim.SetAttachment("shoes_r", "foot");
        charSkelAnim.SetAttachment("shoes_l", "foot");

        SetIntroAnimation(_walk, loop: true);
        _walkCor = Run(CWalk());
    }

    public Tween MoveToReadyPoint() => WalkTo(_initPos.X).OnComplete(() => SetIntroAnimation(_idle, loop: true));

    public Tween MoveToOutPoint()
    {
        // A skip may come while the chef is still walking in.
        Tweens.KillAllOf(Owner);
        SetIntroAnimation(_walk, loop: true);
        // The footstep loop has no end of its own, so it is stopped once the chef is out of view.
        return WalkTo(HalfWidth + 3).OnComplete(() => _walkCor?.Stop());
    }

    public void SetDress(string dressName)
    {
        Sounds.Play("intro_1_cloth_wear");
        Sounds.Play("intro_1_cloth_particle");
        Wear(dressName, OvenBakeGameData.Instance.GetNiloRufaSkinStr());

        Sounds.Play($"intro_1_{_currCharName}_joy");
        var cheer = SetIntroAnimation(_happy, loop: false);
        AddIntroAnimation(_idle, loop: true);
        // Calls are counted, not different pieces, so each piece should come just once. The
        // handler goes on the third cheer itself, so that the intro ends after it and not during
        // it.
        if (++_count == WholeOutfit)
            cheer.Completed += OvenBakeIntroScene.Instance.EndIntroEvent;
    }

    public TrackEntry SetIntroAnimation(string animName, bool loop) => charSkelAnim.Play(Prefix + animName, loop);

    public void AddIntroAnimation(string animName, bool loop) => charSkelAnim.Queue(Prefix + animName, loop);

    protected override void OnCreate()
    {
        // The waiting place has to be read before the next line moves the chef away.
        _initPos = Owner.Position;
        Owner.X = -(HalfWidth + 2);
    }

    private void Wear(string dressName, string colour)
    {
        switch (dressName)
        {
            case OvenBakeIntroScene.Clothes:
                dressParticle.Make(particlePointArr[ClothesPoint]);
                charSkelAnim.Skin = colour;
                break;
            case OvenBakeIntroScene.Hat:
                dressParticle.Make(particlePointArr[HatPoint]);
                charSkelAnim.SetAttachment("hat", $"{_kindStr}_hat_{colour}");
                break;
            case OvenBakeIntroScene.Shoes:
                dressParticle.Make(particlePointArr[ShoesPoint]);
                charSkelAnim.SetAttachment("shoes_r", Shoe("r", colour));
                charSkelAnim.SetAttachment("shoes_l", Shoe("l", colour));
                break;
        }
    }

    /// <summary>
    /// The two rigs name their shoes in a different order: for a colour called red, Nilo's right
    /// shoe is ni_shoes_r_red and Rufa's is ru_shoes_red_r.
    /// </summary>
    private string Shoe(string side, string colour) =>
        IsNilo ? $"{_kindStr}_shoes_{side}_{colour}" : $"{_kindStr}_shoes_{colour}_{side}";

    /// <summary>
    /// Dividing the distance by the speed gives the seconds, so a long and a short walk have the
    /// same pace: 9.6 units take 2 seconds.
    /// </summary>
    private Tween WalkTo(float x) => Owner.MoveXTo(x, MathF.Abs(x - Owner.X) / WalkSpeed).Linear();

    private Steps CWalk()
    {
        while (true)
        {
            // The rig's own event sets the time, so the sounds fall on the steps, and the loop
            // stays silent while the animation raises none.
            yield return charSkelAnim.NextEvent("footstep");
            Log.Info("Step?");
            Sounds.Play("intro_1_footstep");
        }
    }
}
