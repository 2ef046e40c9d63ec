using Varnik.Module.Core;

namespace Varnik.Module.Localize;

/// <summary>Serves whatever depends on the player's language: texts, pictures, narration and fonts.</summary>
public sealed partial class LocalizeResourceManager : PersistentSingleton<LocalizeResourceManager>
{
    /// <summary>The game's own text table.</summary>
    public const string GameTexts = "tuvami_text";

    /// <summary>Callers build longer texts from these and shape the whole.</summary>
    private static readonly string[] UnshapedKeys = ["maintenance", "parents_gate", "yellow", "blue", "green"];

    /// <summary>Whether the loaded bundle is read from right to left.</summary>
    public bool isUseArabic;

    private Dictionary<string, string>? _stringDataDict;
    private bool _init;
    private Font? _fontNotoSansBold;
    private Font? _fontNotoSansRegular;

    /// <summary>Reads the text table. Only the first call that finds a bundle counts.</summary>
    public void LoadTextDataFromBundle(string stringDataName)
    {
        if (_init || !HasAssetBundle()) return;
        _init = true;
        if (GetTextAssetByName(stringDataName) is { } asset)
            XmlManager.ReadXmlToDicString(asset, out _stringDataDict);
        else
            Log.Error("Can not found TextAsset : " + stringDataName);
    }

    /// <summary>The text of a key, or the empty text.</summary>
    public string GetStringByKey(string key) => _stringDataDict?.GetValueOrDefault(key) is { } text
        ? Finish(text, shape: isUseArabic && !UnshapedKeys.Contains(key))
        : "";

    /// <summary>One of the few texts that the start-up may need before there is a bundle, or the empty text.</summary>
    public string GetDefaultStringByKey(string key)
    {
        var text = DefaultText.Load().GetLocalData()?.dataList.Find(data => data.key == key)?.value ?? "";
        return Finish(text, shape: Device.Language == DeviceLanguage.Arabic && key != "terms");
    }

    public Sprite? GetSpriteByName(string imgName) =>
        GetTextureFromAssetBundle(imgName) is { } texture ? new Sprite(texture) : null;

    public Texture? GetTextureByName(string imgName) => GetTextureFromAssetBundle(imgName);

    public AudioClip? GetAudioClipByName(string fileName) => _assetBundle?.Clip(fileName);

    public TextAsset? GetTextAssetByName(string fileName) => _assetBundle?.Text(fileName);

    /// <summary>Whether the device's language is shown in the replacement fonts. English and Korean keep the brand's.</summary>
    public bool GetTextFontChange() => GetAssetBundleNameByLanguage(Device.Language) is not ("english" or "korean");

    /// <summary>The replacement for the font of that name, or null when it is a replacement already.</summary>
    public Font? SetTextFont(string fontName = "tuvamiBold")
    {
        if (fontName.Contains("NotoSans")) return null;
        return fontName is "tuvamiBold" or "tuvamiBlack"
            ? _fontNotoSansBold ??= Fonts.PlainBold
            : _fontNotoSansRegular ??= Fonts.Plain;
    }

    /// <summary>Gives a label the replacement for its font, if the device's language calls for one.</summary>
    public void SwapFont(Label label)
    {
        if (GetTextFontChange()) label.Font = SetTextFont(label.Font.Name) ?? label.Font;
    }

    // Unlike the other managers it does not register itself: only the accessor that creates it does.
    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        if (Owner.Get<AssetBundleDownloader>() is null) Owner.Add<AssetBundleDownloader>();
    }

    private Texture? GetTextureFromAssetBundle(string imgName) => _assetBundle?.Texture(imgName);

    private static string Finish(string text, bool shape) => (shape ? ArabicShaper.Shape(text) : text).Replace("\\n", "\n");
}
