namespace OvenBake.Engine;

/// <summary>A tween's settings, chained right after it is made. Callbacks add up: none replaces an earlier one.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease) => Set(tween, out tween.Ease, ease);
        public T Linear() => tween.Eased(Ease.Linear);

        /// <summary>Waits before the first round only.</summary>
        public T Delayed(float seconds) => Set(tween, out tween.Delay, seconds);

        /// <summary>Plays each round from the start.</summary>
        public T Looped(int rounds = Tween.Forever) =>
            Set(tween, out tween.Rounds, rounds < 0 ? Tween.Forever : Math.Max(1, rounds));

        /// <summary>Plays every second round backwards.</summary>
        public T Yoyo(int rounds = Tween.Forever) => Set(tween.Looped(rounds), out tween.IsYoyo, true);

        /// <summary>Takes the tween's "seconds" as a speed, in units per second. Not for a tween inside a sequence.</summary>
        public T AsSpeed() => Set(tween, out tween.IsSpeedBased, true);

        public T Unscaled() => Set(tween, out tween.IsUnscaled, true);

        /// <summary>Stays after completing, to be rewound or played again.</summary>
        public T KeptAlive() => Set(tween, out tween.IsKeptAlive, true);

        public T Paused() => Set(tween, out tween.IsPaused, true);
        public T WithId(string id) => Set(tween, out tween.Id, id);

        /// <summary>Ends silently with the target, and counts as its tween in <see cref="Tweens.KillAllOf"/>.</summary>
        public T For(IMortal target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action? callback) => Set(tween, out tween.Started, tween.Started + callback);
        public T OnUpdate(Action? callback) => Set(tween, out tween.Updated, tween.Updated + callback);
        public T OnComplete(Action? callback) => Set(tween, out tween.Completed, tween.Completed + callback);
        public T OnRewind(Action? callback) => Set(tween, out tween.Rewound, tween.Rewound + callback);
        public T OnKill(Action? callback) => Set(tween, out tween.Killed, tween.Killed + callback);
    }

    private static T Set<T, TValue>(T tween, out TValue setting, TValue value)
    {
        setting = value;
        return tween;
    }
}
