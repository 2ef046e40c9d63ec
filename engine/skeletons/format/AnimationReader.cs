namespace OvenBake.Engine;

/// <summary>Builds animations from their blocks of lines, each headed by its 'anim' or 'pose' line.</summary>
internal sealed class AnimationReader(RigData rig, Dictionary<string, List<RigLine>> blocks)
{
    private readonly HashSet<RigLine> _reading = [];

    /// <summary>A pose has no length of its own: it takes that of its <paramref name="user"/>.</summary>
    public RigAnimation Read(RigLine header, RigAnimation? user = null)
    {
        var isPose = header[0] == "pose";
        if (!isPose && rig.FindAnimation(header[1]) is { } known) return known;
        var loops = header.Words is ["anim", _, _, "loop"];
        header.Allow(isPose ? 2 : loops ? 4 : 3);

        // Read on its own, a pose is only checked for mistakes, and any time in it is in range.
        var animation = isPose
            ? new RigAnimation(header[1], user?.Duration ?? short.MaxValue, user?.Seamless ?? false)
            : new RigAnimation(header[1], header.Number(header[2]), loops);
        if (animation.Duration <= 0) throw header.Mistake("an animation's length must be above 0");
        if (!_reading.Add(header)) throw header.Mistake($"'{header[1]}' uses itself");
        rig.Each(blocks[header[1]].Skip(1), line => Add(animation, line));
        _reading.Remove(header);
        animation.Events.Sort();
        if (!isPose) rig.Add(animation);
        return animation;
    }

    private void Add(RigAnimation animation, RigLine line)
    {
        if (line[0] == "use") Use(animation, line);
        else if (line[0] == "event")
        {
            var keys = new KeyReader(line, animation);
            animation.Events.AddRange(line.Words.Skip(3).Prepend(line[2]).Select(time => (keys.Time(time), line[1])));
        }
        else
        {
            foreach (var clause in string.Join(' ', line.Tokens[1..]).Split(';'))
            {
                foreach (var target in line[0].Split(','))
                    new ChannelReader(rig, animation, line.With([target, clause])).Read();
            }
        }
    }

    private void Use(RigAnimation animation, RigLine line)
    {
        var header = blocks.GetValueOrDefault(line[1])?[0] ?? throw line.Mistake($"no pose or animation '{line[1]}'");
        var used = Read(header, animation);
        var keys = new KeyReader(line, animation);
        line.Allow(int.MaxValue, "at", "cycles");
        var strength = line.Words.Length > 2 ? keys.Curve(rest: 0) : new KeyCurve([new(0, 1)], seamless: false);
        var speed = line.Option("cycles") is { } cycles ? line.Number(cycles) * used.Duration / animation.Duration : 1;
        if (speed <= 0) throw line.Mistake("'cycles' must be above 0");
        float? start = line.Option("at") is { } at ? keys.Time(at) : null;
        animation.Motions.Add(new Layer(used, strength, speed, start));

        foreach (var (time, name) in used.Events)
        {
            var period = start is null ? used.Duration / speed : float.PositiveInfinity;
            for (var when = (start ?? 0) + time / speed; when < animation.Duration + KeyReader.Slack; when += period)
            {
                // An event at the very start of the next round belongs to that round.
                if (time > 0 || when < animation.Duration - KeyReader.Slack)
                    animation.Events.Add((MathF.Min(when, animation.Duration), name));
            }
        }
    }
}
