using System.ComponentModel;
using System.Diagnostics;

namespace OvenBake.Dev.Studio;

/// <summary>Runs one of the outside programs that the studio is built on, as a filter from bytes to bytes.</summary>
internal static class Synthesiser
{
    private const string Packages = "fluidsynth fluid-soundfont-gm sox vorbis-tools espeak-ng festival festvox-us-slt-hts";

    public static byte[] Run(string program, byte[] input, params string[] arguments)
    {
        using var process = Start(program, arguments);
        using var output = new MemoryStream();
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        var complaints = process.StandardError.ReadToEndAsync();
        try
        {
            using var feed = process.StandardInput.BaseStream;
            feed.Write(input);
        }
        catch (IOException)
        {
            // It gave up before reading everything; its exit code and its complaint say why.
        }
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new StudioException($"{program}: {complaints.Result.Trim()}");
    }

    /// <summary>For a program that will not use pipes: it gets the paths of its input and of the output it is to write.</summary>
    public static byte[] RunOnFiles(string program, byte[] input, Func<string, string, string[]> arguments)
    {
        var folder = Directory.CreateTempSubdirectory("studio");
        try
        {
            string from = Path.Combine(folder.FullName, "in"), to = Path.Combine(folder.FullName, "out");
            File.WriteAllBytes(from, input);
            Run(program, [], arguments(from, to));
            return File.Exists(to) ? File.ReadAllBytes(to) : throw new StudioException($"{program} made no sound");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Process Start(string program, string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new StudioException($"{program} is missing: sudo apt-get install {Packages}");
        }
    }
}
