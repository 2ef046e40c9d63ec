namespace Varnik.Module.Resolution;

/// <summary>A debugging aid: a button that zooms the camera in to twice the size, and out again.</summary>
public sealed class ZoomInOutManager : Component
{
    private const float ZoomedIn = 0.5f, ZoomSeconds = 1;

    public required CameraAutoAspect cameraAutoAspect;
    public required Button zoomInOutButton;

    private Camera _cam = null!;
    private Label _zoomInOutText = null!;
    private bool _isZoomIn = true, _wasFitting;
    private float _startCamSize, _endCamSize;

    public void OnZoomInOut()
    {
        zoomInOutButton.Interactable = false;
        // The fitting would undo the zoom in every frame, so it rests until the camera is back.
        if (_isZoomIn)
            (_startCamSize, _wasFitting) = (_cam.HalfHeight, cameraAutoAspect.isRefreshPerUpdate);
        cameraAutoAspect.isRefreshPerUpdate = false;
        _endCamSize = _isZoomIn ? _startCamSize * ZoomedIn : _startCamSize;
        Tweens.Value(_cam, () => _cam.HalfHeight, size => _cam.HalfHeight = size, _endCamSize, ZoomSeconds).OnComplete(() =>
        {
            zoomInOutButton.Interactable = true;
            _isZoomIn = !_isZoomIn;
            cameraAutoAspect.isRefreshPerUpdate = _isZoomIn && _wasFitting;
            ShowCaption();
        });
    }

    protected override void OnCreate()
    {
        _cam = cameraAutoAspect.Owner.Require<Camera>();
        _zoomInOutText = zoomInOutButton.Owner.GetBelow<Label>()!;
        ShowCaption();
    }

    private void ShowCaption() => _zoomInOutText.Text = _isZoomIn ? "Zoom In" : "Zoom Out";
}
