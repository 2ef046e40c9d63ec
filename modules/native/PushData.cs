/*
 * Carries the settings of one notification in public fields and writes them out as a JSON object
 * whose keys match the field names.
 */
using System.Text.Json.Nodes;

namespace Varnik.Module.Core;

/// <summary>A local notification, as the plug-in wants it.</summary>
public sealed class PushData(string key, string title, string contents, float duration, float renewTime, bool isTest)
{
    public string key = key;
    public string title = title;
    public string contents = contents;
    public float duration = duration;
    public float renewTime = renewTime;
    public bool isTest = isTest;

    /// <summary>
    /// Reads the fields, not the constructor's arguments, so a value changed after construction is
    /// what gets written.
    /// </summary>
    public string SaveToJson() => new JsonObject
    {
        ["key"] = key,
        ["title"] = title,
        ["contents"] = contents,
        ["duration"] = duration,
        ["renewTime"] = renewTime,
        ["isTest"] = isTest,
    }.ToJsonString();
}
