using Varnik.Module.Core;

namespace Varnik.Module.Resolution;

/// <summary>Publishes the play area that <see cref="CameraAutoAspect"/> has fitted to the screen.</summary>
public sealed class ResolutionManager : PersistentSingleton<ResolutionManager>
{
    public const int PPU = 100;
    public const float MAX_ASPECT = 13f / 6;
    public const float MIN_ASPECT = 4f / 3;
    public const float DEFAULT_ASPECT = 16f / 9;
    public const int DEFAULT_SAFETY_AREA_WIDTH = 1280;
    public const int DEFAULT_SAFETY_AREA_HEIGHT = 720;

    /// <summary>The design area, in pixels.</summary>
    public Vec2 currentSafetyArea = (DEFAULT_SAFETY_AREA_WIDTH, DEFAULT_SAFETY_AREA_HEIGHT);

    /// <summary>Raised just before a new size is stored, so a listener reads it later in the frame.</summary>
    public event Action? OnChangedResolution;

    /// <summary>Half the width and height of the play area, in world units.</summary>
    public Vec2 GameRealSize { get; set => Change(ref field, value); }

    /// <summary>The size of the play area in screen pixels.</summary>
    public Vec2 GameRealResolution { get; set => Change(ref field, value); }

    private void Change(ref Vec2 size, Vec2 value)
    {
        if (size != value)
            OnChangedResolution?.Invoke();
        size = value;
    }
}
