using Varnik.Module.Core;

namespace OvenBake.Dev;

/// <summary>A child who has no idea: taps, drags, scribbles, resizes the window and wanders off, all by a seed.</summary>
public sealed class Monkey(Player player, int seed)
{
    // In world units: a button takes touches a little beyond its picture.
    private const float ExitMargin = 0.25f;

    private readonly Dice _dice = new(seed);

    /// <summary>What it leaves alone, so that it stays in the scene. The back key counts as the button it clicks.</summary>
    public Func<IEnumerable<Component>> Avoids { get; init; } = () => [];

    /// <summary>Plays for that much game time, or until <paramref name="stop"/> holds. It ends with the pointer up.</summary>
    public void Play(float seconds, Func<bool>? stop = null)
    {
        var end = Clock.Elapsed + seconds;
        while (Clock.Elapsed < end && !App.IsQuitRequested && stop?.Invoke() != true)
            Act();
    }

    private void Act()
    {
        switch (_dice.Range(0, 200))
        {
            case < 70:
                Tap(Somewhere(), heldFrames: 2);
                break;
            case < 80:
                Hammer(Somewhere());
                break;
            case < 170:
                Scribble();
                break;
            case < 197:
                player.Wait(_dice.Range(0f, 1.5f));
                break;
            case < 199:
                var (width, height) = _dice.Pick(WindowShapes.All);
                player.Resize(width, height);
                break;
            default:
                if (!Avoids().Any(exit => exit.IsLive && exit.Owner.Get<BackKey>() is not null))
                    player.PressBack();
                break;
        }
    }

    private void Hammer(Aim aim)
    {
        for (var taps = _dice.Range(2, 10); taps > 0; taps--)
            Tap(aim, heldFrames: 0);
    }

    private void Tap(Aim aim, int heldFrames)
    {
        if (!TryPress(aim))
            return;
        player.Step(heldFrames);
        player.Release();
    }

    private void Scribble()
    {
        if (!TryPress(Somewhere()))
            return;
        for (var legs = _dice.Range(1, 4); legs > 0; legs--)
            player.MoveTo(Somewhere(), _dice.Range(0f, 0.4f));
        if (_dice.Value < 0.04f)
            player.LoseFocus();
        player.Release();
    }

    private bool TryPress(Aim aim)
    {
        var point = Camera.Main?.ScreenToWorld(aim.Pixel) ?? default;
        if (Avoids().Any(exit => exit.IsLive && TouchArea(exit.Owner).Grown(ExitMargin).Contains(point)))
            return false;
        player.Press(aim);
        return true;
    }

    private static Box TouchArea(SceneObject item) => item.Get<Collider>()?.Bounds ?? item.Rect().WorldBox;

    // Mostly at something touchable, since blind taps hit little but the background.
    private Aim Somewhere()
    {
        var screen = new Box(Vec2.Zero, Screen.Size);
        var spot = new Vec2(_dice.Value, _dice.Value);
        if (_dice.Value < 0.7f && Camera.Main is { } camera)
        {
            var things = Scenes.FindAll<Collider>().Where(collider => collider.IsLive).Select(collider => collider.Bounds);
            var widgets = Scenes.FindAll<IPressTarget>().OfType<Component>().Select(widget => widget.Owner.Get<UiRect>());
            var targets = things.Concat(widgets.OfType<UiRect>().Select(rect => rect.WorldBox))
                .Where(box => box.Overlaps(camera.View)).ToList();
            if (targets.Count > 0)
                return Aim.AtPixel(screen.Clamp(camera.WorldToScreen(_dice.Pick(targets).At(spot))));
        }
        return Aim.AtPixel(screen.At(spot));
    }
}
