/*
 * Builds the consent scene and hands its parts to the components that run it. Build sets the
 * picture, the title and a hidden canvas element, which Panel fills with two rows and an OK
 * button. The popup made there goes to PrivacyPolicyScene, and Row makes each line, mirrored for
 * Arabic.
 */
using Varnik.Module.Localize;
using Varnik.Module.Popup;
using Varnik.Module.Resolution;
using static Varnik.Module.Popup.PopupParts;

namespace Varnik.Module.CommonScene;

/// <summary>The consent scene.</summary>
public static class ConsentLayout
{
    public static void Build(SceneObject scene, string nextScene)
    {
        scene.FittedCamera();
        scene.Child("Background").Sprite(Art.Atlas("CommonScene")["splash"], order: -10, size: EntryLayouts.Stage);
        scene.Child("Title", (0, 2.15f)).Scaled(0.66f).Rig("title", play: "idle");
        // The root starts hidden and its CanvasGroup has an Alpha of 0, so both must change before
        // the popup can be seen.
        var popup = Panel(scene.FittedCanvas("Canvas", order: 100).Element("Consent", (0, -100)).Hidden());
        // Sits on an object of its own, apart from the hidden popup that it refers to.
        scene.Child("Consent Scene").Add(new PrivacyPolicyScene { popup = popup, nextScene = nextScene });
    }

    private static PrivacyPolicyPopup Panel(SceneObject root)
    {
        // The rows are FORM_WIDTH_MIN wide, so the padding added here is the margin beside them.
        var panel = root.Panel(size: (PrivacyPolicyPopup.FORM_WIDTH_MIN + PrivacyPolicyPopup.TEXT_PADDING, 450));
        // The rows are 104 high and 115 apart, which leaves a gap of 11.
        var terms = Row(panel, "agree_terms", "setting_consent", y: 125);
        var privacy = Row(panel, "agree_privacy", "setting_privacy", y: 10);
        var ok = panel.Element("OK", (0, -125), (260, 100)).Button(Skin("pill_yellow")).Lively();
        return root.Add(new PrivacyPolicyPopup
        {
            service = terms.Box,
            policy = privacy.Box,
            serviceRead = terms.Read,
            policyRead = privacy.Read,
            serviceForm = terms.Form,
            privacyForm = privacy.Form,
            serviceText = terms.Text,
            privacyText = privacy.Text,
            btnOk = ok,
            okText = ok.Owner.Element("Caption", (0, 2), (200, 58)).Label("", 36, Ink, font: Fonts.Black).Shrinking()
                .With(new LocalizeSetupText { key = "confirm" }).Require<Label>(),
            canvasGroup = root.Add(new CanvasGroup { Alpha = 0 }),
            bg = panel.Rect(),
        });
    }

    /// <summary>
    /// The key names the row's element and also picks its text.
    /// </summary>
    private static (UiRect Form, Toggle Box, UiRect Text, Button Read) Row(SceneObject panel, string key, string icon, float y)
    {
        // For Arabic the anchors swap and forward turns the sign of each x: the box 52 in from the
        // left edge comes to stand at -52 from the right one.
        var (start, end, forward) = LocalizeResourceManager.Instance.isUseArabic
            ? (Anchor.Right, Anchor.Left, -1)
            : (Anchor.Left, Anchor.Right, 1);
        var form = panel.Element(key, (0, y), (PrivacyPolicyPopup.FORM_WIDTH_MIN, 104)).Image(Skin("card"));
        var box = form.Element("Box", (52 * forward, 0), (72, 72)).Anchored(start)
            .Toggle(Skin("checkbox"), Skin("checkbox_mark"));
        box.Mark!.Sized((72, 72));
        // Starts empty, since LocalizeSetupText supplies the words for the key.
        var text = form.Element("Text", (104 * forward, 0)).Pinned(start).Label("", 30, Ink).FitsText(max: (860, 90))
            .With(new LocalizeSetupText { key = key });
        var read = form.Element("Read", (-48 * forward, 0), (75, 70)).Anchored(end).Button(PopupExtension.Icon(icon));
        return (form.Rect(), box.Lively(), text.Rect(), read.Lively());
    }
}
