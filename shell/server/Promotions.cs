// A namespace of their own keeps App and Popup from clashing with the engine and the popups wherever the server is used.
namespace Varnik.Module.Server.Promotions;

/// <summary>One of the maker's other apps.</summary>
public sealed class App(Reply reply = default)
{
    public string tbl_key = reply.Text("tbl_key");
    public int view_order = reply.Int("view_order");
    public string package_name = reply.Text("package_name");
    public string apple_id = reply.Text("apple_id");
    public string img_url = reply.Text("img_url");
    public string ad_name = reply.Text("ad_name");
}

/// <summary>A popup that promotes one of the maker's other apps.</summary>
public sealed class Popup(Reply reply = default)
{
    public int view_order = reply.Int("view_order");
    public string package_name = reply.Text("package_name");
    public string apple_id = reply.Text("apple_id");
    public string img_url = reply.Text("img_url");
    public string img_text = reply.Text("img_text");
    public long fix_date = reply.Long("fix_date");
}

/// <summary>A partner's event, shown on the home scene.</summary>
public sealed class AffiliateEvent(Reply reply = default)
{
    public string tbl_key = reply.Text("tbl_key");
    public string event_name = reply.Text("event_name");
    public long interval = reply.Long("interval");
    public string event_link = reply.Text("event_link");
    public string img_url = reply.Text("img_url");
    public string btn_text = reply.Text("btn_text");
    public long fix_date = reply.Long("fix_date");
}

/// <summary>The video channel's button.</summary>
public sealed class Youtube(Reply reply = default)
{
    public string link = reply.Text("link");
    public string img = reply.Text("img");
}

/// <summary>One page of the more-apps list.</summary>
public sealed class MoreAppData(Reply reply = default)
{
    public long time = reply.Long("time");
    public string last_key = reply.Text("last_key");
    public List<App> apps = reply.List("apps", row => new App(row));
    public int use_banner = reply.Int("use_banner");
    public List<Banner> banners = reply.List("banners", row => new Banner(row));
    public string web_site = reply.Text("web_site");
}

/// <summary>A picture in the more-apps page's carousel.</summary>
public sealed class Banner(Reply reply = default)
{
    public string tbl_key = reply.Text("tbl_key");
    public int view_order = reply.Int("view_order");
    public string package_name = reply.Text("package_name");
    public string apple_id = reply.Text("apple_id");
    public string img_text = reply.Text("img_text");
    public string img_url = reply.Text("img_url");
}
