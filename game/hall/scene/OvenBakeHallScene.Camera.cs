namespace OvenBake_Scripts.ContentsSelect;

// The camera only ever moves sideways: by the finger, after a held character, and in the opening slide.
public sealed partial class OvenBakeHallScene
{
    private const float _backFullSizeX = 36.6f, EdgeMargin = 2.7f, OverDrag = 1.4f;
    private const float _smoothCamSpeed = 13, CharFollowShare = 0.2f, SlideSpeed = 8, SpringSeconds = 0.5f;

    /// <summary>How much of the hall's left end each level keeps closed.</summary>
    private static readonly float[] _subMoveArea = [10.8f, 7.9f, 3];

    public required Camera hallCamera;

    /// <summary>On the room, which decoration mode shrinks.</summary>
    public required UserInput hallInput;

    /// <summary>Where customers come from and leave to: the left edge of the furthest view.</summary>
    public float customerSpawnPosX;

    /// <summary>How fast a held character follows the finger.</summary>
    public float smoothCharSpeed = 10;

    private Vec2 _gameRealSize, _prevMouseScreenPos, _targetCamPos, _initCamPos;
    private float _maxCamMoveX, _minCamMoveX, _bounceMinPosX, _bounceMaxPosX, _autoSlidingPosX;
    private Tween? _spring;

    private SceneObject Eye => hallCamera.Owner;

    public void CharDrag(SceneObject charBody)
    {
        _targetCamPos = _targetCamPos with { X = Math.Clamp(charBody.X, _bounceMinPosX, _bounceMaxPosX) };
        FollowTarget(_smoothCamSpeed * CharFollowShare);
    }

    // The range depends on the window's shape, which may change at any time.
    protected override void OnFrame()
    {
        if (_gameRealSize == ResolutionManager.Instance.GameRealSize)
            return;
        MeasureRange();
        Eye.X = InShopRange(Eye.X, _bounceMinPosX, _bounceMaxPosX);
        RefitRoom();
    }

    private void InitCamera()
    {
        MeasureRange();
        Eye.X = Math.Clamp(Eye.X, _bounceMinPosX, _bounceMaxPosX);
        _targetCamPos = _initCamPos = Eye.Position;
        hallInput.onPress += OnPressHall;
        hallInput.onDrag += OnDragHall;
        hallInput.onRelease += OnReleaseHall;
    }

    private void MeasureRange()
    {
        _gameRealSize = ResolutionManager.Instance.GameRealSize;
        _maxCamMoveX = _backFullSizeX / 2 - _gameRealSize.X - EdgeMargin;
        _minCamMoveX = _subMoveArea[Level] - _maxCamMoveX;
        _autoSlidingPosX = _subMoveArea[0] - _maxCamMoveX;
        (_bounceMinPosX, _bounceMaxPosX) = (_minCamMoveX + OverDrag, _maxCamMoveX - OverDrag);
        customerSpawnPosX = _minCamMoveX - _gameRealSize.X;
    }

    private void OnPressHall(UserInput input)
    {
        _spring?.Kill();
        (_prevMouseScreenPos, _targetCamPos) = (Pointer.Position, Eye.Position);
    }

    private void OnDragHall(UserInput input)
    {
        var pulled = hallCamera.ScreenToWorld(_prevMouseScreenPos).X - hallCamera.ScreenToWorld(Pointer.Position).X;
        _prevMouseScreenPos = Pointer.Position;
        _targetCamPos = _targetCamPos with
        {
            X = InShopRange(_targetCamPos.X + pulled, _minCamMoveX, _maxCamMoveX),
        };
        FollowTarget(_smoothCamSpeed);
    }

    private void OnReleaseHall(UserInput input)
    {
        var rest = InShopRange(Eye.X, _bounceMinPosX, _bounceMaxPosX);
        if (rest != Eye.X)
            _spring = Eye.MoveXTo(rest, SpringSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Within a range of the camera, widened for the shop and brought in again as far as the shop's room has shrunk beyond its
    /// usual step back.
    /// </summary>
    private float InShopRange(float x, float min, float max) => Math.Clamp(x, Reach(min - _camInDecoModeValue, -1),
        Reach(max + _camInDecoModeValue, 1));

    private float Reach(float x, int side) => (x + side * _gameRealSize.X) * _shopReach - side * _gameRealSize.X;

    private void FollowTarget(float speed) => Eye.X = float.Lerp(Eye.X, _targetCamPos.X, Math.Clamp(Clock.Delta * speed, 0, 1));

    private Tween SlideCamera(float x) => Eye.MoveXTo(x, SlideSpeed).AsSpeed().Linear();

    /// <summary>While the hall puts on a show, nothing can be touched.</summary>
    private void HoldInput(bool held)
    {
        decoBtn.Interactouble = !held;
        setUI.SetBlockInput(held);
    }

    private Steps CAutoSliding()
    {
        if (Data.levelUpEvent)
        {
            Data.levelUpEvent = false;
            yield break;
        }
        StartRegularCustomers(isInitSpawn: true);
        if (Data.firstOn)
            yield break;

        HoldInput(true);
        Sounds.Play("con_1_camera");
        yield return SlideCamera(_autoSlidingPosX);
        yield return SlideCamera(_initCamPos.X);
        HoldInput(false);
        Data.firstOn = !IsDue(OvenBakeHallTutorial.firstTutorial);
    }
}
