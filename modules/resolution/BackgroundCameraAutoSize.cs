/*
 * Copies the main camera's half height to the camera on its own object, once on the first frame
 * and then in each frame while the refresh flag is on.
 */
namespace Varnik.Module.Resolution;

/// <summary>Keeps a second camera at the main camera's size.</summary>
public sealed class BackgroundCameraAutoSize : Component
{
    public bool isRefreshUpdate = true;

    private Camera _camera = null!;

    public void SetRefreshUpdate(bool enable) => isRefreshUpdate = enable;

    protected override void OnCreate() => _camera = Owner.Require<Camera>();

    protected override void OnFirstFrame() => CopySize();

    protected override void OnFrame()
    {
        if (isRefreshUpdate)
            CopySize();
    }

    private void CopySize()
    {
        // Without a main camera the last size stays.
        if (Camera.Main is { } main)
            _camera.HalfHeight = main.HalfHeight;
    }
}
