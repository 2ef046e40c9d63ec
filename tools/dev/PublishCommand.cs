using System.CommandLine;
using System.Diagnostics;

namespace OvenBake.Dev;

/// <summary><c>./dev publish</c>: a folder for each system that runs without .NET installed.</summary>
public static class PublishCommand
{
    private static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64"];

    public static Command Create()
    {
        var systems = new Argument<string[]>("systems")
        {
            Description = ".NET runtime identifiers",
            DefaultValueFactory = _ => Systems,
        };
        var command = new Command("publish", "Makes self-contained folders in artifacts/publish.") { systems };
        command.SetAction(given => Trials.Run(
            given.GetRequiredValue(systems).Select(system => (system, new Action(() => Publish(system)))), oneAtATime: true));
        return command;
    }

    private static void Publish(string system)
    {
        var folder = Repository.PathOf($"artifacts/publish/OvenBake-{Path.GetFileName(system)}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        // Compiled ahead of time, since the just-in-time compiler alone would take most of the second that a start may take.
        using var dotnet = Process.Start("dotnet",
        [
            "publish", Repository.PathOf("desktop"), "--runtime", system, "--self-contained", "--output", folder,
            "--verbosity", "quiet", "-p:PublishReadyToRun=true", "-p:DebugType=none",
        ]);
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            throw new InvalidOperationException($"dotnet publish ended with {dotnet.ExitCode}.");

        // The native libraries bring symbols of their own.
        foreach (var symbols in Directory.GetFiles(folder, "*.pdb"))
            File.Delete(symbols);
        File.Copy(Repository.PathOf("NOTICES.md"), Path.Combine(folder, "NOTICES.md"));
        Console.WriteLine(folder);
    }
}
