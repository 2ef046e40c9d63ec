using Varnik.Module.Server.Promotions;

namespace Varnik.Module.Server;

/// <summary>The start-up data. Times are Unix milliseconds, intervals are milliseconds, and a switch is on at 1.</summary>
public sealed class InitData(Reply reply = default)
{
    public string service_url = reply.Text("service_url");
    public string privacy_url = reply.Text("privacy_url");
    public long time = reply.Long("time");
    public Init init = new(reply["init"]);
    public List<Promotions.App> apps = reply.List("apps", row => new Promotions.App(row));
    public List<Promotions.Popup> popup = reply.List("popup", row => new Promotions.Popup(row));
    public Youtube youtube = new(reply["youtube"]);
    public List<LocalPush> localpush = reply.List("localpush", row => new LocalPush(row));
    public int personalInfoGet = reply.Int("personalInfoGet");
}

/// <summary>The app's switches and settings.</summary>
public sealed class Init(Reply reply = default)
{
    public string version = reply.Text("version");
    public int code = reply.Int("code");
    public string force_version = reply.Text("force_version");
    public int force_code = reply.Int("force_code");
    public int use_popup = reply.Int("use_popup");
    public long reset_popup = reply.Long("reset_popup");
    public long admob_interval = reply.Long("admob_interval");
    public string store_link = reply.Text("store_link");
    public UseMores use_mores = new(reply["use_mores"]);
    public UseAdmob use_admob = new(reply["use_admob"]);
    public int maintenance = reply.Int("maintenance");
    public MaintenanceInfo maintenance_info = new(reply["maintenance_info"]);
    public NoticeInfo notice_info = new(reply["notice_info"]);
    public List<AffiliateEvent> event_info = reply.List("event_info", row => new AffiliateEvent(row));
}

/// <summary>The cross-promotion switches.</summary>
public sealed class UseMores(Reply reply = default)
{
    public int youtube = reply.Int("youtube");
    public int home_apps = reply.Int("home_apps");
    public int more_apps = reply.Int("more_apps");
}

/// <summary>The advertisement switches.</summary>
public sealed class UseAdmob(Reply reply = default)
{
    public int banner = reply.Int("banner");
    public int interstitial = reply.Int("interstitial");
}

/// <summary>A window that includes its start and excludes its end.</summary>
public sealed class MaintenanceInfo(Reply reply = default)
{
    public long start_date = reply.Long("start_date");
    public long end_date = reply.Long("end_date");
}

/// <summary>The home scene's notice; there is none while the key is empty.</summary>
public sealed class NoticeInfo(Reply reply = default)
{
    public string tbl_key = reply.Text("tbl_key");
    public string text = reply.Text("text");
    public long interval = reply.Long("interval");
}

/// <summary>A notification to schedule; a row whose key is empty or "0" is skipped.</summary>
public sealed class LocalPush(Reply reply = default)
{
    public string tbl_key = reply.Text("tbl_key");
    public long duration = reply.Long("duration");
    public long renew_time = reply.Long("renew_time");
    public string title = reply.Text("title");
    public string text = reply.Text("text");
}
