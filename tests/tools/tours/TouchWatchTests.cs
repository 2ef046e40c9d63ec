/*
 * Taps four toys that answer a press in different ways, then a ready-made button, a clear shield
 * and an empty spot, and compares the notes of one TouchWatch with what was due. The watch has to
 * exist before the first tap, and each tap is followed by a wait in which its answer can arrive.
 */
using Varnik.Module.Core;
using Varnik.Module.Input;
using Varnik.Module.Sound;

namespace OvenBake.Tests;

public sealed class TouchWatchTests : UiBench
{
    private static readonly AudioClip Click = AudioClip.FromResources(CustomUIButton.DefaultSoundPath)!;

    [Fact]
    public void A_press_on_something_touchable_needs_a_sound_and_motion_within_a_tenth_of_a_second()
    {
        var watch = new TouchWatch(Player);
        var kinds = new (string Name, bool Sounds, bool Moves, float After)[]
        {
            ("answered", true, true, 0), ("mute", false, true, 0), ("still", true, false, 0), ("late", true, true, 0.2f),
        };
        // Centres fall at -5, -2, 1 and 4 and each collider is 2 wide, so no two toys overlap.
        var toys = kinds.Select((kind, i) => Toy(kind.Name, x: 3 * i - 5, kind.Sounds, kind.Moves, kind.After)).ToList();
        var button = Hud.Element("Button", (0, -250)).PictureButton(Skin["button_back"]);
        Hud.Element("Shield", (0, 250), (300, 100)).Image(Color.Clear);

        toys.ForEach(toy => TapAndWait(toy));
        TapAndWait(button);
        TapAndWait(At(0, 250));
        TapAndWait(At(500, 0));

        // The text from " at " up to the first colon is cut out. The first toy, the button, the
        // shield and the empty spot must add no line.
        Assert.Equal(
        [
            "Toy mute/Hit in Player: no sound", "Toy still/Hit in Player: no motion",
            "Toy late/Hit in Player: no sound and no motion",
        ], watch.Unanswered.Select(line => line[..line.IndexOf(" at ", StringComparison.Ordinal)] + line[line.IndexOf(':')..]));
        Assert.Equal((5, 2, 2), watch.Tally["Player"]);
    }

    /// <summary>Its body takes the touch, and the toy around it answers: a part need not move by itself.</summary>
    private static SceneObject Toy(string name, float x, bool sounds, bool moves, float after)
    {
        var toy = Scenes.Root.Child($"Toy {name}", at: (x, 0));
        var voice = toy.Add(new AudioSource { Clip = Click }).HeldBackAs(ESoundType.Effect);
        var hit = toy.Child("Hit").Sprite(Art.Atlas("common")["white"], order: 1).BoxCollider((2, 2));
        // One delay holds back both sound and motion, so at 0.2 seconds the late toy misses the
        // limit on both.
        hit.Add(new UserInput { useClick = true, onPress = _ => voice.After(after, Answer) });
        return hit;

        void Answer()
        {
            if (sounds)
                voice.Play();
            if (moves)
                toy.PunchScale((0.2f, 0.2f), 0.3f);
        }
    }

    private void TapAndWait(Aim aim)
    {
        Player.Tap(aim);
        Player.Wait(0.5f);
    }
}
