namespace Varnik.Module.Server;

public static class ServerText
{
    /// <summary>A server's text may be missing, or so long that laying it out would stall the game.</summary>
    public static string AtMost(this string? text, int length) => text is null || text.Length <= length
        ? text ?? ""
        : text[..(char.IsLowSurrogate(text[length]) ? length - 1 : length)] + "...";
}
