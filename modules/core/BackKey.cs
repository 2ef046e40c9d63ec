namespace Varnik.Module.Core;

/// <summary>Lets the back key click the button on its object, while that is the back button enabled last.</summary>
public sealed class BackKey : Component
{
    private CustomUIButton? _backButton;

    private static BackStack Stack => Runtime.State<BackStack>();

    public void AddBackKey()
    {
        _backButton = Owner.Get<CustomUIButton>();
        if (_backButton is null)
            return;
        // What outlives scenes, as a popup does, lies over them: a scene's button that comes later still goes beneath it.
        var firstAbove = OutlivesScenes(_backButton) ? -1 : Stack._backKeys.FindIndex(OutlivesScenes);
        Stack._backKeys.Insert(firstAbove < 0 ? Stack._backKeys.Count : firstAbove, _backButton);

        static bool OutlivesScenes(CustomUIButton button) => button.Owner.IsUnder(Scenes.LastingRoot);
    }

    public void RemoveBackKey()
    {
        if (_backButton is not null)
            Stack._backKeys.Remove(_backButton);
    }

    protected override void OnEnable() => AddBackKey();

    protected override void OnDisable() => RemoveBackKey();

    protected override void OnFrame()
    {
        if (!Keys.BackWentUp || Stack.AnsweredInFrame == Clock.Frame)
            return;
        if (Stack._backKeys is not [.., var top] || top != _backButton)
            return;
        // The click may uncover another back button whose turn in this frame is still to come.
        Stack.AnsweredInFrame = Clock.Frame;
        top.OnComplete();
    }

    private sealed class BackStack
    {
        public readonly List<CustomUIButton> _backKeys = [];
        public long AnsweredInFrame = -1;
    }
}
