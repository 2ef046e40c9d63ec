/*
 * Checks how buttons, sliders, toggles, dropdowns, scroll views and text fields answer a pointer
 * and a keyboard. The tests place widgets on the HUD canvas of the base class, drive them through
 * Player as a user would, and compare values or the Heard list. Named buttons add their own name
 * to that list when clicked, so its order shows which widget took which tap.
 */
namespace OvenBake.Tests;

public sealed class WidgetTests : UiBench
{
    [Fact]
    public void WhatIsDrawnOnTopTakesTheClick()
    {
        NamedButton(Scenes.Root.Canvas("Lower", order: 9), "lower canvas");
        var sorted = NamedButton(Hud, "sorted up");
        sorted.Face!.SortingOrder = 1;
        var (early, late) = (NamedButton(Hud, "early"), NamedButton(Hud, "late"));
        late.Owner.Element("Icon", size: (50, 50)).Image(Color.Black);
        // Same order as the HUD but created later, so it lies above all of the HUD, even above the
        // button whose sorting order was raised to 1.
        var twin = NamedButton(Scenes.Root.Canvas("Twin", order: 10), "later canvas");
        NamedButton(Hud.Element("Ghost").With(new CanvasGroup { BlocksPointer = false }), "ghost");
        // The clip shows only 85 to 95 across. The button in it reaches over the tapped centre,
        // but its cut part must not take the click.
        NamedButton(Hud.Element("Clip", (90, 0), (10, 10)).Clipped(), "clipped");

        // Each tap should reach the topmost button left, which is then hidden to bare the next
        // one. The icon on "late" lies right under the pointer and still lets its button be
        // clicked.
        foreach (var top in new[] { twin, sorted, late, early })
        {
            Player.Tap(At(0, 0));
            top.Owner.Hidden();
        }
        Player.Tap(At(0, 0));
        Assert.Equal(["later canvas", "sorted up", "late", "early", "lower canvas"], Heard);
    }

    [Fact]
    public void OnlyAReleaseOverAnUnlockedButtonClicks()
    {
        var button = NamedButton(Hud, "click");
        // Four ways that must not click: released elsewhere, pressed elsewhere, focus lost in
        // between, and locked.
        Player.Drag(button, At(400, 0));
        Player.Drag(At(400, 0), button);
        Player.Press(button);
        Player.LoseFocus();
        Player.Release();
        button.Interactable = false;
        Player.Tap(button);
        Assert.Empty(Heard);

        button.Interactable = true;
        // Both ends are within the button, which is 200 wide, so moving during the press does not
        // spoil the click.
        Player.Drag(At(-80, 0), At(80, 0));
        Assert.Equal(["click"], Heard);
    }

    [Fact]
    public void APressIsOverUiEvenIfItHidesThatUi()
    {
        var slider = Hud.Element("Slider", size: (400, 40))
            .Slider(Skin["slider_track"], Skin["slider_fill"], Skin["slider_knob"]);
        slider.Changed = _ => slider.Owner.Hidden();
        Player.Press(slider);
        // The press itself has hidden the slider, yet it counts as over the UI because it began
        // there. The second press finds nothing at that place.
        Assert.True(Ui.IsPointerOver);
        Player.Release();
        Player.Press(slider);
        Assert.False(Ui.IsPointerOver);
    }

    [Fact]
    public void SlidersTogglesAndDropdownsReportTheirChanges()
    {
        var slider = Hud.Element("Slider", size: (400, 40))
            .Slider(Skin["slider_track"], Skin["slider_fill"], Skin["slider_knob"]);
        Player.Drag(slider.Handle!, At(100, -200));
        // The track runs from -200 to 200, so 100 is 300 of 400, or 0.75; the pointer's height
        // does not matter. Turned around, the same value sits at -100, and a drag beyond the left
        // end stops at 1.
        Near((0.75f, 300), (slider.Value, slider.Fill!.Width));
        slider.RightToLeft = true;
        Near((-1, 0), slider.Handle!.Owner.Position);
        Player.Drag(slider.Handle, At(-600, 0));
        Assert.Equal(1, slider.Value);

        var toggle = Hud.Element("Toggle", (400, 0)).Toggle(Skin["checkbox"], Skin["checkbox_mark"]);
        // Reads the mark inside the callback, so the toggle has to update its mark before it
        // reports. The dropdown's caption is checked the same way.
        toggle.Changed = isOn => Heard.Add($"{isOn} {toggle.Mark!.IsActive}");
        Player.Tap(toggle);
        Player.Tap(toggle);

        var menu = Hud.Element("Menu", (-400, -300), (200, 60))
            .Dropdown(Skin["dropdown"], Skin["dropdown_arrow"], ["a", "b", "c"], 20, Color.Black);
        menu.Changed = _ => Heard.Add(menu.Caption.Text);
        Player.Tap(menu);
        // With the menu open, this tap only closes it: the toggle adds no third report to the
        // list.
        Player.Tap(toggle);
        Player.Tap(menu);
        Player.Tap(Player.Find("c"));
        Assert.Equal(["True True", "False False", "c"], Heard);
    }

    [Fact]
    public void AListIsFlungStopsAtItsEndsAndLeavesSidewaysDragsToAStripInIt()
    {
        var list = Hud.Element("List", size: (300, 400)).ScrollView();
        var strip = list.Content.Owner.Column().Element("Strip", size: (300, 100)).ScrollView(horizontal: true);
        strip.Content.Size = (900, 100);
        for (var i = 0; i < 9; i++)
            NamedButton(list.Content.Owner, $"row {i}");
        Player.Step();

        Player.Drag(At(100, 150), At(-100, 150));
        // The strip is the top 100 units of the list, so the sideways drag starts on it. The
        // tolerance of 30 leaves room for where the drag sets in and for the glide after it.
        Near((-200, 0), (strip.Content.AnchoredX, list.Content.AnchoredY), within: 30);

        Player.Press(At(0, -100));
        Player.MoveTo(At(0, 100), 0.1f);
        Player.Release();
        Player.Wait(3);
        // A strip and nine rows of 100 make 1000 units in a view of 400, which leaves 600 to
        // scroll. The fling stops exactly there, with row 8 lowest.
        Near((0, 600), list.Content.AnchoredPosition);
        Assert.Equal(0, list.Position.Y, 0.001f);

        Player.Tap(At(0, -150));
        Assert.Equal(["row 8"], Heard);
        list.Position = (0, 1);
        Player.Drag(At(0, 150), At(0, -150));
        Player.Wait(2);
        Near(Vec2.Zero, list.Content.AnchoredPosition);
    }

    [Fact]
    public void AFieldIsEditedByWholeCharactersWhileItHasTheFocus()
    {
        var field = Hud.Element("Field", size: (500, 100)).InputField(Skin["field"], "hint", 28, Color.Black, multiLine: true);
        field.CharacterLimit = 12;
        Player.Type("unheard");
        Player.Tap(field);
        Assert.NotNull(Keys.TypingArea);

        Player.Type("ae\u0301😀");
        // Left passes the emoji, Backspace removes the e together with its accent, Enter splits
        // the line, and Up with Delete removes the a. Down and End then put the caret behind the
        // emoji, where the composition appears in the label but not yet in the text.
        Strike(EditKey.Left, EditKey.Backspace, EditKey.Enter, EditKey.Up, EditKey.Delete, EditKey.Down, EditKey.End);
        Keys.Composition = "ㅎ";
        Player.Step();
        Assert.Equal(("\n😀", "\n😀ㅎ"), (field.Text, field.Label.Text));

        Keys.Composition = "";
        Player.Type("한\r\n<b>\n\n\n😀");
        // The text holds 11 UTF-16 units, and the last emoji needs two, which would pass the limit
        // of 12. It is left out whole rather than halved. The carriage return is dropped and the
        // tag stays plain text.
        Assert.Equal("\n😀한\n<b>\n\n\n", field.Text);
        Assert.True(field.Owner.Rect().Contains(field.Caret.Owner.Position));

        Player.Tap(At(500, 0));
        Strike(EditKey.Backspace);
        Assert.Equal((11, null), (field.Text.Length, Keys.TypingArea));
    }

    private void Strike(params EditKey[] keys)
    {
        foreach (var key in keys)
            Keys.Feed(new Keystroke("", key));
        // One step for all keys, so they must be handled in order within a single frame.
        Player.Step();
    }
}
