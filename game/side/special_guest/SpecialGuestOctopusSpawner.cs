namespace OvenBake_Scripts.SpecialGuest;

/// <summary>Sends an alien across the screen now and then. Tapped, it squirts ink, which briefly blocks touches.</summary>
public sealed class SpecialGuestOctopusSpawner : Component
{
    private const float SpawnSeconds = 8, FlightSpeed = 3.5f;
    private const float SplashSeconds = 0.15f, InkSeconds = 1.5f, InkFadeSeconds = 1;

    /// <summary>A rig with a <see cref="UserInput"/>.</summary>
    public required Template octopusPref;

    /// <summary>At least two parents of points. Each path is flown before the next alien comes.</summary>
    public required SceneObject[] pathBundle;

    public required SceneObject rainbowSplash;
    public required Template octopusParticle;

    private SceneObject? _currOctopus;
    private Tween? _moveTween, _rotateTween, _inkFade;
    private StepSequence? _spawnCor;
    private int _prevIndex = -1;

    private static SpecialGuestScene Scene => SpecialGuestScene.Instance;

    public void StartSpawnOctopus() => _spawnCor = Run(CSpawnOctopus());

    /// <summary>An alien that is still about shrinks away, untouchable.</summary>
    public void StopSpawnOctopus()
    {
        _spawnCor?.Stop();
        if (_currOctopus is null)
            return;
        _currOctopus.Require<UserInput>().Enabled = false;
        _currOctopus.ScaleTo(0, 0.5f).Eased(Ease.InBack);
    }

    private Steps CSpawnOctopus()
    {
        while (true)
        {
            yield return Wait.Seconds(SpawnSeconds);
            var index = PickPath();
            SpawnOctopus(pathBundle[index]);
            _prevIndex = index;
        }
    }

    /// <summary>Any but the last one.</summary>
    private int PickPath()
    {
        if (_prevIndex < 0)
            return Chance.Range(0, pathBundle.Length);
        var index = Chance.Range(0, pathBundle.Length - 1);
        return index >= _prevIndex ? index + 1 : index;
    }

    private void SpawnOctopus(SceneObject pathParent)
    {
        var points = pathParent.Subtree().Skip(1).Select(point => point.Position).ToArray();
        var octopus = _currOctopus = octopusPref.Make(at: points[0]);
        octopus.Require<UserInput>().onRelease += OnReleaseOctopus;
        Sounds.Play("special_1_ailien_01");

        // The wobble ends with its object.
        _moveTween = octopus.MoveThrough(points[1..], FlightSpeed).AsSpeed().Linear().OnComplete(() => Remove(octopus));
        _rotateTween = octopus.PunchRotation(30, 1, vibrato: 2).Yoyo();
    }

    private void OnReleaseOctopus(UserInput input)
    {
        SplashEvent();
        _moveTween?.Kill();
        _rotateTween?.Kill();
        octopusParticle.Make(input.Owner);
        input.Enabled = false;
        Sounds.Play("special_1_ailien_02");
        Sounds.Play("special_1_ailien_attack");
        Sounds.Play("special_1_pelko_scream");
        var rig = input.Owner.Require<Rig>();
        rig.Play("angry").Completed += () => rig.FadeTo(0, 0.3f).Linear().OnComplete(() => Remove(rig.Owner));
    }

    private void SplashEvent()
    {
        // The next alien can be tapped while the last ink still fades, and that fade would take the fresh ink with it.
        _inkFade?.Kill();
        var ink = rainbowSplash.Require<SpriteRenderer>();
        ink.Color = Color.White;
        rainbowSplash.SetActive(true);
        Scene.setUI.SetBlockInput(true);
        rainbowSplash.Scaled(0.5f).ScaleTo(1, SplashSeconds).Linear().OnComplete(() =>
            _inkFade = ink.FadeTo(0, InkFadeSeconds).Delayed(InkSeconds).Linear().OnStart(Unblock).OnComplete(Wipe));

        static void Unblock()
        {
            if (!Scene.gameEnd)
                Scene.setUI.SetBlockInput(false);
        }

        void Wipe()
        {
            ink.Color = Color.White;
            rainbowSplash.Scaled(0).SetActive(false);
        }
    }

    private void Remove(SceneObject octopus)
    {
        octopus.Destroy();
        if (_currOctopus == octopus)
            _currOctopus = null;
    }
}
