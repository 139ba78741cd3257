/*
 * Starts the test service, blocks on the console until a line or the end of input arrives, then
 * disposes the service before returning, waiting on each asynchronous call in place.
 */
using System.Globalization;
using Tuftwick.Testing.Compliance;

namespace Tuftwick.Tools.Commands;

/// <summary>Runs the stand-in real-name service on this machine, to try the age-rating dialogs by hand.</summary>
internal static class ComplianceServiceCommand
{
    public static int Run(string[] args)
    {
        var port = 5080;
        // The loop stops one short so that a value follows; a trailing --port leaves 5080. The
        // last --port wins.
        for (var i = 0; i < args.Length - 1; i++)
        {
            if (args[i] == "--port")
            {
                port = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            }
        }

        var service = ComplianceTestService.StartAsync(port).GetAwaiter().GetResult();
        service.Zone = TimeZoneInfo.Local;
        Console.WriteLine($"Real-name service listening at {service.Endpoint}");
        Console.WriteLine("Set this address as the compliance endpoint in the game's settings. Press Enter to stop.");
        Console.ReadLine();
        service.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return 0;
    }
}
