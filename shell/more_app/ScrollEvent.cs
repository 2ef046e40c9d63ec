namespace MoreApp;

/// <summary>Passes the drags that reach it on to the carousel's scroll view, and tells of them.</summary>
public sealed class ScrollEvent : Component, IDragTarget
{
    public required ScrollView scrollBannerHorizontal;
    public Action? onBeginDrag, onDrag, onEndDrag;

    public bool WantsDrag(PointerEvent eventData) => scrollBannerHorizontal.WantsDrag(eventData);

    public void OnBeginDrag(PointerEvent eventData)
    {
        scrollBannerHorizontal.OnBeginDrag(eventData);
        onBeginDrag?.Invoke();
    }

    public void OnDrag(PointerEvent eventData)
    {
        scrollBannerHorizontal.OnDrag(eventData);
        onDrag?.Invoke();
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        scrollBannerHorizontal.OnEndDrag(eventData);
        onEndDrag?.Invoke();
    }
}
