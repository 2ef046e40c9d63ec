/*
 * Ties three toggles to the sound manager, whose mute state is the reverse of what they show.
 * HomeLayout connects each toggle's Changed event to its method here, which reads the new IsOn and
 * unmutes or mutes that kind of sound.
 */
using Varnik.Module.Sound;

namespace Varnik.Module.CommonScene;

/// <summary>The home scene's sound panel: a switch each for the music, the effects and the narration. On is audible.</summary>
public sealed class MuteControl : Component
{
    public required Button settingButton;
    public required SceneObject panel;
    public required Toggle bgm, effect, narration;

    private static SoundManager Sound => SoundManager.Instance;

    public void ShowPanel() => panel.SetActive(!panel.IsActiveSelf);

    public void BgmChange() => Switch(bgm, Sound.MuteOffAllBgm, Sound.MuteOnAllBgm);

    public void EffectChange() => Switch(effect, Sound.MuteOffAllEffect, Sound.MuteOnAllEffect);

    public void NarrationChange() => Switch(narration, Sound.MuteOffAllNarr, Sound.MuteOnAllNarr);

    protected override void OnFirstFrame()
    {
        // The owner is the panel itself, so this closes it; a button outside the panel opens it
        // through ShowPanel.
        Owner.SetActive(false);
        bgm.IsOn = !Sound.OnMuteBgm();
        effect.IsOn = !Sound.OnMuteEffect();
        narration.IsOn = !Sound.OnMuteNarration();
    }

    private static void Switch(Toggle toggle, Action unmute, Action mute) => (toggle.IsOn ? unmute : mute)();
}
