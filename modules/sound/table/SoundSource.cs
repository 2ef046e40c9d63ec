namespace Varnik.Module.Sound;

public enum ESoundType { Bgm, Narration, Effect, UI }

/// <summary>One row of a sound table: what a key plays, and how.</summary>
public sealed class SoundSource
{
    public string category1 = "";
    public string category2 = "";
    public ESoundType type;

    /// <summary>The clips come from the language bundle, afresh each time the table is indexed.</summary>
    public bool localize;

    /// <summary>One clip's name, or a numbered series: see <see cref="ClipNames"/>.</summary>
    public string fileName = "";
    public string ext = "";
    public float delay;
    public bool loop;

    /// <summary>
    /// An effect that holds for seconds as music does, a fanfare or a jingle: under a line it steps back gently, as a loop
    /// does, where a brief sound steps back far.
    /// </summary>
    public bool holds;

    /// <summary>The pause after each round of a looping effect.</summary>
    public float interval;
    public float volume = 1;

    /// <summary>How many plays of a narration or an effect may sound at once; negative for any number.</summary>
    public int overlap = -1;
    public string key = "";

    /// <summary>Each play picks one of them.</summary>
    public AudioClip[] clips = [];

    /// <summary>The row's place in the spreadsheet.</summary>
    public int idx;

    /// <summary>Marks the row that a tool is previewing.</summary>
    public bool playing;

    internal bool RepeatsWithPauses => type == ESoundType.Effect && loop && interval > 0;

    public bool HasClip() => clips.Length > 0;
}
