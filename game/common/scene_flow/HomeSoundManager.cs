namespace OvenBake_Scripts;

/// <summary>The home scene's sounds. They belong to the game, though the scene is the shell's.</summary>
public sealed class HomeSoundManager : Component
{
    public SoundSourceData? homeSoundData;
    public required Button playBtn;

    public void PlayButtonSound() => Sounds.Play("eff_button_17");

    protected override void OnCreate()
    {
        if (homeSoundData is not null)
            SoundManager.Instance.InitSoundSourceData(homeSoundData);
        playBtn.Clicked += PlayButtonSound;
    }

    protected override void OnFirstFrame()
    {
        Sounds.Play("bgm_home");
        Sounds.Play("narr_pizza_title");
    }
}
