namespace MoreApp;

/// <summary>Keeps its rectangle as wide or as high as another.</summary>
public sealed class FollowRectTransformSize : Component
{
    public required UiRect target;
    public bool followWidth = true, followHeight = true;

    private UiRect _myRectTransform = null!;

    protected override void OnCreate() => _myRectTransform = Owner.Rect();

    protected override void OnFrame() => _myRectTransform.OwnSize =
        ((followWidth ? target : _myRectTransform).Width, (followHeight ? target : _myRectTransform).Height);
}
