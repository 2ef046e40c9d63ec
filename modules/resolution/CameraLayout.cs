namespace Varnik.Module.Resolution;

public static class CameraLayout
{
    /// <summary>The main camera that every scene starts with, fitted to the screen.</summary>
    public static Camera FittedCamera(this SceneObject scene, Color? background = null)
    {
        var camera = scene.Child("Main Camera").Add(new Camera { Background = background ?? Color.Black });
        camera.Owner.Add<CameraAutoAspect>();
        return camera;
    }
}
