namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Answers every touch on the world with a sound and a particle.</summary>
public sealed class ScreenTouchEffectSpawner : Component
{
    public string screenTouchSoundKey = "";
    public required Template touchParticle;

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || Ui.IsPointerOver)
            return;
        Sounds.PlayIfSet(screenTouchSoundKey);
        touchParticle.Make(at: CommonUtil.Instance.GetInputWorldPosition());
    }
}
