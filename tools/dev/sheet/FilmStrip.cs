/*
 * Turns rigs into PNG pages in two passes. Measure poses each animation to learn how much room its
 * row needs, then Pages fills pages with rows and Draw poses the frames again to picture them.
 * Each pass runs in a Runtime of its own, so a Row carries only data and measurements, no posed
 * object. Pages are drawn lazily, one each time the caller asks for the next.
 */
namespace OvenBake.Dev;

/// <summary>Draws rigs' animations frame by frame, a row to an animation, with a line at the height of the origin.</summary>
public sealed class FilmStrip(int frames, string? skin)
{
    private const int Width = 1600, TallestPage = 1500;
    private const float CaptionHeight = 0.26f, Margin = 0.06f, LargestZoom = 1.5f;
    private static readonly Color Paper = Color.Hex("#CFEDDB"), Rule = Color.Hex("#9CC9B0"), Ink = Color.Hex("#482A14");

    /// <summary>
    /// Extent is in the rig's own units, before Zoom; Height is in world units on the page.
    /// </summary>
    private sealed record Row(RigData Data, RigAnimation? Animation, Box Extent, float Zoom)
    {
        public float Height => Extent.Height * Zoom + CaptionHeight;
    }

    private float Cell => Width / Sprite.PixelsPerUnit / frames;

    /// <summary>The pages, as PNG, of the animations whose names hold <paramref name="filter"/>.</summary>
    public IEnumerable<byte[]> Pages(IReadOnlyList<RigData> rigs, string filter)
    {
        var rows = new Queue<Row>(Measure(rigs, filter));
        while (rows.Count > 0)
        {
            // The first row is taken whatever its height, so a row taller than TallestPage gets a
            // page to itself and the loop still moves on.
            List<Row> page = [rows.Dequeue()];
            while (rows.Count > 0 && page.Append(rows.Peek()).Sum(row => row.Height) * Sprite.PixelsPerUnit <= TallestPage)
                page.Add(rows.Dequeue());
            yield return Draw(page);
        }
    }

    private List<Row> Measure(IReadOnlyList<RigData> rigs, string filter)
    {
        using var runtime = Runtime.Start(seed: 1);
        var names = rigs.SelectMany(data => data.Animations).Select(animation => animation.Name).Distinct().ToList();
        var rows = new List<Row>();
        // Going by name first puts the same animation of several rigs on neighbouring rows. If no
        // rig has an animation, the single null gives each rig a row in its unanimated pose,
        // whatever the filter.
        foreach (var name in names.Where(name => name.Contains(filter)).Cast<string?>().Concat(names.Count == 0 ? [null] : []))
        {
            foreach (var data in rigs.Where(data => name is null || data.FindAnimation(name) is not null))
            {
                var animation = data.FindAnimation(name ?? "");
                // One box around all the frames gives the row a single zoom, so the figure doesn't
                // change size between frames. Aggregate throws on an empty sequence, so frames
                // must be at least 1.
                var extent = Enumerable.Range(0, frames).Select(frame => Posed(data, animation, frame).LocalBounds)
                    .Aggregate((all, box) => all.Including(box)).Grown(Margin);
                rows.Add(new(data, animation, extent, MathF.Min(LargestZoom, Cell / extent.Width)));
            }
        }
        return rows;
    }

    private byte[] Draw(List<Row> rows)
    {
        using var runtime = Runtime.Start(seed: 1);
        Screen.Resize(Width, (int)MathF.Ceiling(rows.Sum(row => row.Height) * Sprite.PixelsPerUnit));
        var size = Screen.Size / Sprite.PixelsPerUnit;
        var page = new SceneObject("Page");
        page.Child("Camera", size / 2).Add(new Camera { HalfHeight = size.Y / 2, Background = Paper });

        var top = size.Y;
        foreach (var row in rows)
        {
            var caption = $"{row.Data.Name}   {row.Animation?.Name}   {row.Animation?.Duration:0.## s}";
            page.Child("Caption", (size.X / 2, top - CaptionHeight / 2)).Label(caption, size: 18, Ink);
            // The origin's height on the page: an extent reaching 2 units up at zoom 0.5 puts it 1
            // unit below the caption.
            var ground = top - CaptionHeight - row.Extent.Max.Y * row.Zoom;
            if (row.Extent.Min.Y <= 0 && row.Extent.Max.Y >= 0)
                page.Child("Ground", (size.X / 2, ground)).Sprite(Art.Atlas("common")["white"], -1, Rule, size: (size.X, 0.02f));
            for (var frame = 0; frame < frames; frame++)
            {
                var puppet = Posed(row.Data, row.Animation, frame).Owner;
                puppet.LocalPosition = ((frame + 0.5f) * Cell - row.Extent.Center.X * row.Zoom, ground);
                puppet.LocalScale = Vec2.All(row.Zoom);
            }
            top -= row.Height;
        }
        return FrameRenderer.Capture().EncodePng();
    }

    private Rig Posed(RigData data, RigAnimation? animation, int frame)
    {
        var rig = new SceneObject("Frame").Add(new Rig { Data = data });
        if (skin is not null) rig.Skin = skin;
        // Spreads the frames from start to end inclusive: 5 frames of a 2 s animation fall at 0,
        // 0.5, 1, 1.5 and 2 s. A single frame shows time 0.
        if (animation is not null) rig.Play(animation.Name).Time = animation.Duration * frame / Math.Max(1, frames - 1);
        return rig;
    }
}
