using Varnik.Module.Input;

namespace OvenBake.Dev;

/// <summary>
/// Watches the presses that something touchable takes, a world input or a UI widget, and notes each that is not answered
/// within a tenth of a second of game time by a sound and by motion: the object itself moving, a tween or a new animation
/// on it or on the thing that it belongs to, or something new being shown.
/// </summary>
public sealed class TouchWatch
{
    public const double AnswerSeconds = 0.1;

    // So that six frames of a sixtieth make the tenth, whatever the rounding says.
    private const double Slack = 1e-6;

    // Rigs rarely use more tracks than these.
    private const int Tracks = 3;

    private readonly Dictionary<string, (int Presses, int Silent, int Still)> _tally = [];
    private readonly List<string> _unanswered = [];
    private readonly List<Tween> _made = [];
    private HashSet<Renderer> _shownBefore = [];
    private Dictionary<Rig, TrackEntry?[]> _playingBefore = [];
    private Touch? _touch;
    private UserInput? _pressedInput;
    private bool _sounded, _hearsInputs;

    public TouchWatch(Player player)
    {
        var step = player.StepFrame;
        player.StepFrame = seconds =>
        {
            BeforeFrame();
            step(seconds);
            AfterFrame();
        };
        player.Pressing += NoteWhatIsThere;
        Attach();
    }

    /// <summary>Per scene: the presses counted, and how many of them went without a sound, or without motion.</summary>
    public IReadOnlyDictionary<string, (int Presses, int Silent, int Still)> Tally => _tally;

    public IReadOnlyList<string> Unanswered => _unanswered;

    public void FailOnUnanswered()
    {
        if (_unanswered.Count > 0)
            throw new PlayFailure($"Touches went unanswered:\n{string.Join('\n', _unanswered)}");
    }

    /// <summary>To be called after a restart, since that makes a new game.</summary>
    public void Attach()
    {
        (_touch, _pressedInput, _hearsInputs) = (null, null, false);
        Audio.Played += _ => _sounded = true;
        Tweens.Made += _made.Add;
    }

    private void BeforeFrame()
    {
        if (!_hearsInputs && InputManager.Exist)
        {
            InputManager.Instance.OnPressInputEvent += input => _pressedInput = input;
            _hearsInputs = true;
        }
        (_sounded, _pressedInput) = (false, null);
        _made.Clear();
    }

    private void AfterFrame()
    {
        if (Pointer.WentDown && (_pressedInput?.Owner ?? Ui.PressTarget) is { } touched)
            _touch = new Touch(touched, Scenes.Current, Clock.Elapsed, touched.Position);
        if (_touch is not { } touch)
            return;

        touch.Sounded |= _sounded;
        touch.Moved = touch.Moved || IsMoving(touch);
        if (Clock.Elapsed - touch.At < AnswerSeconds - Slack)
            return;

        _touch = null;
        var (presses, silent, still) = _tally.GetValueOrDefault(touch.Scene);
        _tally[touch.Scene] = (presses + 1, silent + (touch.Sounded ? 0 : 1), still + (touch.Moved ? 0 : 1));
        if (!touch.Sounded || !touch.Moved)
        {
            var missing = touch.Sounded ? "no motion" : touch.Moved ? "no sound" : "no sound and no motion";
            _unanswered.Add($"{touch.Object} in {touch.Scene} at {touch.At:0.00} s: {missing}");
        }
    }

    /// <summary>The baseline for what comes into view or starts to play because of the press.</summary>
    private void NoteWhatIsThere()
    {
        _shownBefore = [.. Scenes.FindAll<Renderer>().Where(renderer => renderer.IsLive)];
        _playingBefore = Scenes.FindAll<Rig>().ToDictionary(rig => rig, Playing);
    }

    private bool IsMoving(Touch touch) =>
        touch.Object.Position != touch.Place
        || _made.Any(tween => IsKin(tween.Target, touch.Object))
        || _playingBefore.Any(before => IsKin(before.Key, touch.Object) && !before.Value.SequenceEqual(Playing(before.Key)))
        || Scenes.FindAll<Renderer>().Any(IsNewlyShown);

    private bool IsNewlyShown(Renderer renderer) => renderer.IsLive && renderer.Color.A > 0 && !_shownBefore.Contains(renderer);

    private static TrackEntry?[] Playing(Rig rig) => [.. Enumerable.Range(0, Tracks).Select(rig.Current)];

    /// <summary>The touched object, what it lies on, or what lies in the thing that it belongs to.</summary>
    private static bool IsKin(IMortal? thing, SceneObject touched)
    {
        if ((thing as SceneObject ?? (thing as Component)?.Owner) is not { } item)
            return false;
        var whole = Whole(touched);
        return item == whole || item.IsUnder(whole) || touched.IsUnder(item);
    }

    /// <summary>
    /// The nearest object that has a behaviour of its own, beyond being drawn and touched: a fryer's body is only a
    /// picture that takes touches, and the fryer that it belongs to moves its basket.
    /// </summary>
    private static SceneObject Whole(SceneObject touched)
    {
        for (var item = touched; item.Parent is not null; item = item.Parent)
        {
            if (item.Components.Any(component => component is not (Renderer or Collider or UserInput or Body or UiRect)))
                return item;
        }
        return touched;
    }

    private sealed record Touch(SceneObject Object, string Scene, double At, Vec2 Place)
    {
        public bool Sounded { get; set; }
        public bool Moved { get; set; }
    }
}
