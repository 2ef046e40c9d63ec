namespace OvenBake_Scripts;

/// <summary>The controller that owns a game scene's flow, and through which the scene's components find each other.</summary>
public abstract class SceneBase<T> : Component where T : SceneBase<T>
{
    private const int FrameRate = 60;

    /// <summary>Without one, the scene plays from the table of the scene before it.</summary>
    public SoundSourceData? soundSourceData;

    public required SetUI setUI;

    /// <summary>The controller of the latest scene of this kind. Outside that scene, ask <see cref="Exist"/> first.</summary>
    public static T Instance => Runtime.State<Slot>().Controller!;

    public static bool Exist => Runtime.State<Slot>().Controller.IsAlive();

    // A layout adds its controller last, when all that it refers to exists; yet all of that may ask for it when created.
    protected override int RunOrder => -10;

    protected override void OnCreate()
    {
        App.TargetFrameRate = FrameRate;
        if (Exist)
            DestroyComponent();
        else
            Runtime.State<Slot>().Controller = (T)this;
        if (soundSourceData is not null)
            SoundManager.Instance.InitSoundSourceData(soundSourceData);
    }

    private sealed class Slot
    {
        public T? Controller;
    }
}
