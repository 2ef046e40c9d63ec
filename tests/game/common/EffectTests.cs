/*
 * Checks the life of particle effects: a one-shot removes itself, an endless one stays, and a
 * switched one follows both its switch and its owner's visibility. Each test opens a scene with
 * only a camera, then lets time pass.
 */
using OvenBake_Scripts.Common;

namespace OvenBake.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly Player _player = new();

    public EffectTests() => _player.Open(scene => scene.Child("Camera").Add<Camera>());

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(1, 1.25f)]
    [InlineData(2, 0.625f)]
    public void AOneShotEffectRisesAboveTheSceneAndCleansUp(float pace, float seconds)
    {
        var effect = (Effects.Sparkle with { Lifetime = 0.5f, Pace = pace }).AsTemplate().Make();
        var endless = Effects.Steam.AsTemplate().Make();
        // Looks 0.05 s before the expected end and 0.1 s after it. Pace 2 halves the whole life,
        // from 1.25 s to 0.625 s.
        _player.Wait(seconds - 0.05f);
        Assert.Equal(990, effect.Require<ParticleEmitter>().SortingOrder);
        _player.Wait(0.15f);
        Assert.True(effect.IsDestroyed);
        _player.Wait(5);
        Assert.False(endless.IsDestroyed);
    }

    [Fact]
    public void ASwitchedEffectRunsWhileItIsOnAndShown()
    {
        var stove = new SceneObject("Stove").Hidden();
        var steam = stove.SwitchedEffect(Effects.Steam);
        var emitter = steam.Owner.Require<ParticleEmitter>();
        steam.On();
        stove.SetActive(true).SetActive(false).SetActive(true);
        _player.Wait(1);
        steam.Off();
        // Off stops new particles only; those in the air live on and are gone within 2 s.
        Assert.NotEqual(0, emitter.Count);
        _player.Wait(2);
        Assert.Equal(0, emitter.Count);
    }
}
