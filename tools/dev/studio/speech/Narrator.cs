using System.Text;

namespace OvenBake.Dev.Studio;

/// <summary>Speaks a line of narration, slowly and warmly.</summary>
public static class Narrator
{
    private const int Rate = 22050;

    /// <summary>Each language bundle with its espeak-ng voice; English has a better one in Festival.</summary>
    private static readonly SortedDictionary<string, string?> Voices = new()
    {
        ["arabic"] = "ar",
        ["chinese"] = "cmn-latn-pinyin",
        ["english"] = null,
        ["french"] = "fr-fr",
        ["german"] = "de",
        ["indonesian"] = "id",
        ["japanese"] = "ja",
        ["korean"] = "ko",
        ["portuguese"] = "pt-br",
        ["spanish"] = "es",
        ["vietnamese"] = "vi",
    };

    /// <summary>Raise it when the way a line is spoken changes: every line is then spoken again, and nothing else made.</summary>
    public const int Version = 2;

    public static IEnumerable<string> Languages => Voices.Keys;

    /// <summary>A cue's sentence in one language, refused when the voice would spell it out or guess at it.</summary>
    public static string Sentence(SourceLine cue, string language)
    {
        if (cue.Children.Find(child => !Voices.ContainsKey(child.Words[0])) is { } odd)
            throw odd.Unknown("language", odd.Words[0], Languages);
        var line = cue.Children.Find(child => child.Words[0] == language) ?? throw cue.Fault($"there is no {language} line");
        var text = line.Without(1).Text;
        var hasIdeographs = text.Any(letter => letter is >= '\u4E00' and <= '\u9FFF');
        return language switch
        {
            _ when text == "" => throw line.Fault("the sentence is missing"),
            "japanese" when hasIdeographs => throw line.Fault("write Japanese in kana"),
            "chinese" when hasIdeographs || !text.Any(char.IsAsciiDigit) => throw line.Fault("write pinyin with tones: ni3 hao3"),
            "arabic" when !text.Any(letter => letter is >= '\u064B' and <= '\u0652') => throw line.Fault("add the vowel marks"),
            _ => text,
        };
    }

    public static Wave Say(string sentence, string language)
    {
        var text = Encoding.UTF8.GetBytes(sentence + "\n");
        var speech = Voices[language] is { } voice
            ? Synthesiser.Run("espeak-ng", text, "--stdin", "--stdout", "-b", "1", "-v", voice + "+f3",
                "-s", "150", "-p", "58", "-a", "70")
            : Synthesiser.RunOnFiles("text2wave", text, (from, to) => ["-eval", "(voice_cmu_us_slt_arctic_hts)", "-o", to, from]);

        // Festival's voice is a calm adult's: lifted and slowed a little, it talks to a child. The others lose their buzz.
        var colour = Voices[language] is null ? "speed 1.09 tempo -s 0.8" : "equalizer 300 1q 2 treble -5 4000 reverb 12 60 25";
        var effects = $"gain -8 {colour} highpass 90 rate {Rate} channels 1 silence 1 0.005 0.1%";
        var warmed = Synthesiser.Run("sox", speech, $"-R -V1 -t wav - -t f32 - {effects}".Split(' '));
        var wave = Wave.FromBytes(warmed, channels: 1, Rate);
        // A voice may click where it sets in after a pause, Festival's most; the few samples of each click are drawn over.
        Ticks.Mend(wave);
        return wave.Trim();
    }
}
