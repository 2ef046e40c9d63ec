/*
 * Builds the localization page as two panels, one to look up a text and one to look up a picture.
 * LookUp makes a panel and returns its field, button and result area; Build fills the result areas
 * and wires the buttons to the demo component.
 */
using static Varnik.Module.Samples.DemoKit;

namespace Varnik.Module.Samples;

internal static class LocalizeDemoLayout
{
    public static void Build(SceneObject scene)
    {
        var page = scene.DemoPage("Localization", $"The device's language is {Device.Language}. Try another with --language.");
        var desk = page.Element("Desk", (0, -66)).Row(spacing: 24);
        var text = LookUp(desk, "Text: hello or coins", "hello", "Find text");
        var picture = LookUp(desk, "Picture: image_sample", "image_sample", "Find picture");
        // The desk is what stays hidden until the bundle has loaded. It cannot be the page, which
        // holds this component and would switch it off too.
        var demo = page.Add(new Localize.SampleScene
        {
            tempNextScene = desk,
            inputFieldForString = text.Field,
            resultText = text.Result.Caption("", (430, 150), fontSize: 36),
            inputFieldForTexture = picture.Field,
            resultImage = picture.Result.Element("Picture").Image(Color.White).Image(),
        });
        text.Button.Clicked = demo.LoadStringFromInputField;
        picture.Button.Clicked = demo.LoadTextureFromInputField;
    }

    private static (InputField Field, Button Button, SceneObject Result) LookUp(
        SceneObject desk, string heading, string example, string caption)
    {
        var panel = desk.Element("Panel").Image(Skin("popup")).Column(spacing: 14, padding: (52, 52));
        panel.Caption(heading, (480, 40));
        var field = panel.Element("Field", size: (480, 68)).InputField(Skin("field"), "Type a name", 28, Ink);
        field.Text = example;
        // Tuple items are evaluated from left to right, so the button joins the column above the
        // result card.
        return (field, panel.Pill(caption, (240, 72), "green"), panel.Element("Result", size: (480, 190)).Image(Skin("card")));
    }
}
