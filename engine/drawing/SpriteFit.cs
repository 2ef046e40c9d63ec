namespace OvenBake.Engine;

/// <summary>How a sprite covers an area that is not its own size.</summary>
public enum SpriteFit
{
    Stretched,

    /// <summary>The borders named by the drawing's <c>data-slice</c> keep their width and the middle stretches.</summary>
    Sliced,

    /// <summary>Repeated from the bottom left.</summary>
    Tiled,
}
