/*
 * Turns input, size changes and the end of a sound into log lines, and presses into saved coins,
 * so that a test outside the process can follow them. Layout builds the scene, the first frame
 * starts the sound, and each later step reports from OnFrame.
 */
using Varnik.Module.Resolution;
using Varnik.Module.Sound;

namespace OvenBake.Tests;

/// <summary>
/// A scene that logs what reaches it, earns a coin at each press, and has a red square follow a drag over blue.
/// </summary>
public sealed class ProbeScene : Component
{
    public const string Name = "Probe";
    public const int Red = 0xFF0000, Blue = 0x0000FF;

    /// <summary>
    /// The last size logged, so that only a change writes a line.
    /// </summary>
    private string _fit = "";

    public static void Layout(SceneObject root)
    {
        root.FittedCamera(Color.Hex("#0000FF"));

        var red = new Texture(100, 100);
        red.EditPixels().Fill(new Pixel(255, 0, 0, 255));
        root.Child("Square").Sprite(new Sprite(red)).Add(new ProbeScene());
    }

    protected override void OnFirstFrame()
    {
        Keys.TypingArea = Box.Unit;
        var source = Owner.Add(new AudioSource { Clip = AudioClip.FromResources("PopupResources/Sound/DefaultButton") })
            .HeldBackAs(ESoundType.UI);
        Run(PlayToTheEnd());

        Steps PlayToTheEnd()
        {
            source.Play();
            yield return Wait.While(() => source.IsPlaying);
            Log.Info("sound ended");
        }
    }

    protected override void OnFrame()
    {
        var fit = $"size {Screen.Width}x{Screen.Height} shows {Camera.Main!.View.Width:0.0}x{Camera.Main.View.Height:0.0}";
        if (fit != _fit)
            Log.Info(_fit = fit);

        if (Pointer.IsDown)
            Owner.Position = Camera.Main!.ScreenToWorld(Pointer.Position);
        if (Pointer.WentDown)
        {
            // Saved before it is logged, so a test that has read the line may kill the game and
            // still find the coin.
            Preferences.Set("coins", Preferences.GetInt("coins") + 1);
            Preferences.Save();
            Log.Info($"pressed at {Where}");
        }
        if (Pointer.WentUp)
            Log.Info($"released at {Where}");
        if (Keys.BackWentUp)
            Log.Info("back key");
        foreach (var keystroke in Keys.Typed)
            Log.Info($"typed {keystroke.Text}{(keystroke.Key == EditKey.None ? "" : keystroke.Key)}.");
    }

    /// <summary>
    /// Set without a save here, so finding it on disk shows that the game saves by itself when
    /// paused.
    /// </summary>
    protected override void OnAppPause(bool paused) => Preferences.Set("paused", 1);

    protected override void OnAppQuit() => Preferences.Set("quit", 1);

    /// <summary>
    /// Pointer Y counts up from the bottom: at a height of 360, a Y of 310 is logged as 50. The
    /// full stop keeps 50,50 from matching 50,500.
    /// </summary>
    private static string Where => $"{Pointer.Position.X},{Screen.Height - Pointer.Position.Y}.";
}
