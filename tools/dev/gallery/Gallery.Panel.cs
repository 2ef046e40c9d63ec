/*
 * Fills a panel with a column of working controls, from a button to a scrolling list. Some act on
 * each other, so that their events can be seen to arrive: the button flips the toggle, and the
 * slider fades the list.
 */
namespace OvenBake.Dev;

public static partial class Gallery
{
    private const float RowWidth = 270, TextSize = 22;

    /// <summary>
    /// Rich text tags, and scripts that need other glyphs, joined letters or right-to-left order.
    /// </summary>
    private static readonly string[] Greetings =
    [
        "<color=#EC4A3F>Rich</color> <size=30>text</size>",
        "مرحبا بكم 125", "欢迎光临", "いらっしゃいませ", "어서 오세요", "Chào mừng bạn",
    ];

    private static void Panel(SceneObject panel)
    {
        var rows = panel.Image(Widgets["popup"]).Element("Rows", (0, 4)).Column(spacing: 10);
        var buttons = rows.Element("Buttons").Row(spacing: 14);
        var play = buttons.Element("Play", size: (170, 72));
        // Made before the button is given its action, which captures it.
        var toggle = buttons.Element("Toggle").Toggle(Widgets["checkbox"], Widgets["checkbox_mark"], isOn: true);
        play.Button(Widgets["pill_green"], () => toggle.IsOn = !toggle.IsOn);
        play.Element("Text", (0, 3)).Label("Button", 28, Color.White, outline: 3);

        var slider = rows.Element("Slider", size: (RowWidth, 38))
            .Slider(Widgets["slider_track"], Widgets["slider_fill"], Widgets["slider_knob"]);
        slider.Value = 0.8f;
        slider.Handle!.Size = Vec2.All(52);
        rows.Element("Dropdown", size: (RowWidth, 56))
            .Dropdown(Widgets["dropdown"], Widgets["dropdown_arrow"], ["Pizza", "Hot dog", "Hamburger"], TextSize, Cocoa);
        rows.Element("Input", size: (RowWidth, 56)).InputField(Widgets["field"], "Type here", TextSize, Cocoa);

        var list = rows.Element("List", size: (RowWidth, 145));
        // The group fades the list as a whole, so the labels added later need no handling of their
        // own.
        var fade = list.Add(new CanvasGroup());
        slider.Changed = value => fade.Alpha = value;
        var content = list.ScrollView().Content.Owner.Column();
        // Six rows of 32 need at least 192 in height and the list has 145, so there is something
        // to scroll.
        foreach (var greeting in Greetings)
            content.Element("Greeting", size: (RowWidth, 32)).Label(greeting, TextSize, Cocoa);
    }
}
