namespace OvenBake.Dev;

/// <summary>Builds and draws every scene, and builds every template that it refers to, listening for errors.</summary>
public static class SceneCheck
{
    public static IEnumerable<string> Problems() => SceneNames().SelectMany(Check);

    private static List<string> SceneNames()
    {
        using var player = new Player();
        return [.. Scenes.Names];
    }

    private static List<string> Check(string scene)
    {
        using var player = new Player();
        player.ExpectError("");
        var templates = new Queue<Template>();
        Template.Defined += templates.Enqueue;

        player.Open(scene);
        player.Wait(1);
        FrameRenderer.Capture();

        // Under a hidden parent a template resolves all it names, without coming to life in a scene that has not asked for it.
        var shelf = new SceneObject("Templates").Hidden();
        var built = new HashSet<string>();
        while (templates.TryDequeue(out var template))
        {
            if (built.Add(template.Name))
                Log.Guard(() => template.Make(shelf));
        }
        foreach (var problem in LanguageCheck.ProblemsUnder(Scenes.Root).Concat(LanguageCheck.ProblemsUnder(Scenes.LastingRoot)))
            Log.Error(problem);
        return [.. player.Logged.Where(line => line.Level == LogLevel.Error).Select(line => $"{scene}: {line.Message}")];
    }
}
