/*
 * Builds the home scene's side buttons and the full-screen page of other apps, and hands the
 * finished parts to the components that run them. SideButtons is the entry: it makes the page
 * along with the buttons, and Page in turn builds the carousel, dots, list and footer. Both roots
 * start hidden; SideAds.Init shows the buttons and MoreAppPage.Show the page. Banners, entries and
 * dots are only templates here, which LoopBanner, MoreAppList and DotNavigation copy once the
 * server's data has come.
 */
using Varnik.Module.CommonScene;
using Varnik.Module.Resolution;
using static Varnik.Module.Popup.PopupParts;

namespace MoreApp;

/// <summary>The side buttons, and the page that one of them opens.</summary>
internal static class MoreAppLayout
{
    /// <summary>
    /// AppSlots fixes how many side icons exist. SideAds fills them in order, so a fifth app gets
    /// no icon.
    /// </summary>
    private const int AppSlots = 4, AppsInALine = 5, PageOrder = 200;
    private const float HeaderHeight = 132;

    private static Atlas Pictures => Art.Atlas("CommonScene/more_app");

    /// <summary>
    /// The canvas must have a parent, since the page is made from that parent and not inside the
    /// canvas. This keeps the page out of the hidden side-button object.
    /// </summary>
    public static SideAds SideButtons(SceneObject canvas)
    {
        var side = canvas.Element("Side Buttons").Stretched().Hidden();
        var left = side.Element("Left", (76, -144)).Anchored(Anchor.TopLeft, pivot: Anchor.Top).Column(spacing: 12);
        var right = side.Element("Right", (-76, -268)).Anchored(Anchor.TopRight, pivot: Anchor.Top).Column(spacing: 10);
        return side.Add(new SideAds
        {
            moreAppPage = Page(canvas.Parent!.FittedCanvas("More Apps", PageOrder).Hidden()),
            moreApp = left.Element("More").Button(Pictures["button_more"]).Lively(),
            youtube = Icon(left, "Videos", "video"),
            apps = [.. Enumerable.Range(1, AppSlots).Select(slot => Icon(right, $"App {slot}", "app"))],
        });
    }

    private static ImageUrlButton Icon(SceneObject column, string name, string untilLoaded)
    {
        // The button and the ImageUrlButton have to share one object, because ImageUrlButton.Init
        // looks for the Button on its own owner.
        var icon = column.Element(name, size: (100, 100)).Button(Pictures["frame"]).Lively().Owner;
        return icon.Add(new ImageUrlButton { image = Picture(icon.Element("Picture").Stretched(13), untilLoaded) });
    }

    private static Image Picture(SceneObject place, string untilLoaded) =>
        place.Image(Pictures[untilLoaded], keepAspect: true).Image();

    private static MoreAppPage Page(SceneObject page)
    {
        page.Element("Background").Stretched().Image(Art.Atlas("common")["back_1"], keepAspect: true).Image().Overflows = true;
        var scroll = page.Element("Scroll").Stretched(0, HeaderHeight - 30, 0, 0).ScrollView();
        var content = scroll.Content.Owner.Column(spacing: 18, padding: (0, 62));
        var awning = page.Element("Awning").Pinned(Anchor.Top).Image(Pictures["awning"]);
        // The initialisers run in the order written, and several of them add an element to the
        // content column. Reordering these lines would therefore change the order in which
        // carousel, dots, apps and footer join it.
        return page.Add(new MoreAppPage
        {
            rootScroll = scroll,
            loopBanner = Carousel(content, page),
            dotNavigation = content.Element("Dots").Row(spacing: 12).Add(new DotNavigation { dotPrefab = Dot() }),
            appList = content.Element("Apps").Grid(AppsInALine, spacing: (20, 20), align: Anchor.Top)
                .Add(new MoreAppList { appPrefab = Entry() }),
            footer = content.Element("Footer").Image(Pictures["footer"]).Hidden(),
            varnikLogo = MakersLogo(awning),
            closeButton = HomeLayout.BackButton(page),
        });
    }

    private static Button MakersLogo(SceneObject awning)
    {
        var logo = awning.Element("Logo", (0, -66), (300, 100)).Anchored(Anchor.Top).Button(Skin("pill_cream")).Lively();
        logo.Owner.Element("Hat", (-86, 4), (64, 54)).Image(Art.Atlas("common")["chef_hat"]);
        logo.Owner.Element("Name", (34, 2), (180, 70)).Label("Varnik", 50, Ink, font: Fonts.Black);
        return logo;
    }

    // The window lies under the scroll view and over the banners, so that every drag passes through its forwarder.
    private static LoopBanner Carousel(SceneObject content, SceneObject page)
    {
        // The width follows the page in every frame, while the height stays at 340 because
        // followHeight is off.
        var carousel = content.Element("Carousel", size: (Canvas.DesignSize.X, 340))
            .With(new FollowRectTransformSize { target = page.Rect(), followHeight = false });
        var window = carousel.Element("Window").Stretched().Image(Color.Clear);
        // LoopBanner places the content itself. Bounds would stop the endless drag, and inertia
        // would compete with its settling after release. Horizontal is set again in
        // LoopBanner.Init, which turns it off for fewer than two banners.
        var scroll = carousel.Add(new ScrollView
        {
            Content = window.Element("Banners").Rect(),
            Horizontal = true,
            Vertical = false,
            Inertia = false,
            Bounded = false,
        });
        // The tile takes its width from LoopBanner.BANNER_WIDTH because the carousel's step is
        // computed from the same constant; a different width here would upset the gaps.
        return carousel.Add(new LoopBanner
        {
            targetScroll = scroll,
            scrollEvent = window.Add(new ScrollEvent { scrollBannerHorizontal = scroll }),
            bannerPrefab = Tile("Banner", (LoopBanner.BANNER_WIDTH, 340), captionHeight: 54, fontSize: 32),
        });
    }

    private static Template<AppTile> Entry() => Tile("App Entry", (216, 272), captionHeight: 62, fontSize: 24);

    /// <summary>
    /// Shared by banners and list entries. The picture's last inset leaves room for the caption: 54
    /// + 16 = 70 for a banner, 62 + 16 = 78 for an entry. The caption starts empty and the "app"
    /// picture stands in until AppTile.Show supplies both.
    /// </summary>
    private static Template<AppTile> Tile(string name, Vec2 size, float captionHeight, float fontSize) => new(name, tile =>
        tile.Sized(size).Add(new AppTile
        {
            button = tile.Button(Pictures["frame"]),
            image = Picture(tile.Element("Picture").Stretched(18, 18, 18, captionHeight + 16), "app"),
            text = tile.Element("Caption", (0, 14), (size.X - 28, captionHeight)).Pinned(Anchor.Bottom)
                .Label("", fontSize, Ink).Shrinking().Clipped().Require<Label>(),
        }));

    private static Template<Toggle> Dot() => new("Page Dot", dot =>
    {
        var toggle = dot.Toggle(Pictures["dot_off"], Pictures["dot_on"]);
        // The dots only display the page, which DotNavigation.On sets, so their images let the
        // pointer through and a tap cannot switch them. Images inactive at this moment are
        // included.
        dot.GetAllBelow<Image>(includeInactive: true).ForEach(image => image.BlocksPointer = false);
        return toggle;
    });
}
