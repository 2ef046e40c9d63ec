using Varnik.Module.Server.Promotions;

namespace Varnik.Module.Server;

/// <summary>The envelope of every reply. Here and in all the records, the field names are the server's JSON keys.</summary>
public abstract class ResponseBase
{
    public string success = "";

    public bool Succeeded => success == "true";

    internal void Read(Reply reply)
    {
        success = reply.Text("success");
        ReadData(reply);
    }

    private protected abstract void ReadData(Reply reply);
}

public sealed class InitResponse : ResponseBase
{
    public InitData data = new();

    private protected override void ReadData(Reply reply) => data = new InitData(reply["data"]);
}

public sealed class MoreAppResponse : ResponseBase
{
    public MoreAppData data = new();

    private protected override void ReadData(Reply reply) => data = new MoreAppData(reply["data"]);
}

public sealed class ReviewResponse : ResponseBase
{
    public string data = "";

    private protected override void ReadData(Reply reply) => data = reply.Text("data");
}

public sealed class LogResponse : ResponseBase
{
    public string data = "";

    private protected override void ReadData(Reply reply) => data = reply.Text("data");
}

/// <summary>The body of an HTTP error, whose data may be of any kind.</summary>
internal sealed class ErrorResponse : ResponseBase
{
    public string data = "";

    private protected override void ReadData(Reply reply) => data = reply.Any("data");
}
