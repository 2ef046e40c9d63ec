using Varnik.Module.CommonScene;
using Varnik.Module.Sound;

namespace OvenBake.Desktop;

/// <summary>What the desktop shows in place of the phone's intro video, over the open scene: an oven bakes the title.</summary>
public sealed class LogoAnimation : Component
{
    public const float Seconds = 2;

    public static void Play(Action onEnded)
    {
        var video = new SceneObject(nameof(LogoAnimation));
        video.Child("Background").Sprite(Art.Atlas("CommonScene")["splash"], size: EntryLayouts.Stage);
        video.Child("Title", EntryLayouts.TitlePlace).Rig("baked_title", order: 1).Require<Rig>().Play("bake", mix: 0);
        SoundManager.Instance.InitSoundSourceData(SoundSourceData.Load("home"));
        SoundManager.Instance.Extension.Play("logo_jingle");
        video.Add(new LogoAnimation()).After(Seconds, onEnded);
    }
}
