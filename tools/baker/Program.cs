/*
 * Passes two folders to Bakery and exits with 0 when all went well, 1 when there were faults and 2
 * when the arguments are not exactly two.
 */
namespace OvenBake.Baker;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var sources, var output])
        {
            Console.Error.WriteLine("Usage: OvenBake.Baker SOURCES OUTPUT");
            return 2;
        }

        var faults = Bakery.Bake(sources, output);
        foreach (var fault in faults)
            Console.Error.WriteLine($"{fault.File}: error ART: {fault.Message}"); // The form that build tools recognise.
        return faults.Count == 0 ? 0 : 1;
    }
}
