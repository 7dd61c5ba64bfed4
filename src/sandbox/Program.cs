/*
 * Runs the practice server as a console program. It reads the port options, registers the stop
 * signals, starts the host, then prints refused client calls about every two seconds until a
 * signal completes the shared stop task. The exit code is 0 after a stop, 1 when a network or file
 * error ends it and 2 for bad options.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Zorbanu.Sandbox;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var ports = new Dictionary<string, int> { ["--port"] = 3000, ["--socket-port"] = 3001 };
foreach (var option in args.Chunk(2))
{
    // An option without a value leaves a chunk of one, which fails the pattern. Parsing as ushort
    // limits ports to 0 to 65535.
    if (option is not [var name, var value] || !ports.ContainsKey(name) || !ushort.TryParse(value, out var port))
    {
        Console.Error.WriteLine("Options: --port N (3000) and --socket-port N (3001). Port 0 takes a free one.");
        return 2;
    }
    ports[name] = port;
}

var stop = new TaskCompletionSource();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
try
{
    await using var host = await SandboxHost.Start(webPort: ports["--port"], socketPort: ports["--socket-port"]);
    Console.WriteLine("Practice server with play money. Ctrl+C stops it.");
    Console.WriteLine($"Server: {host.BaseUrl}");
    Console.WriteLine($"Socket: {host.SocketUrl}");
    host.Use(server => server.Notices.ForEach(Console.WriteLine));
    while (await Task.WhenAny(stop.Task, Task.Delay(TimeSpan.FromSeconds(2))) != stop.Task)
        host.Use(PrintViolations);
    return 0;
}
catch (Exception taken) when (taken is IOException or SocketException)
{
    Console.Error.WriteLine($"{taken.Message} Choose other ports with --port and --socket-port.");
    return 1;
}

void Stop(PosixSignalContext signal)
{
    // Keeps the signal from ending the process at once, so that the loop can finish and the host
    // be disposed.
    signal.Cancel = true;
    // A second signal finds the task already completed; SetResult would throw then.
    stop.TrySetResult();
}

static void PrintViolations(PracticeServer server)
{
    // Printed and then cleared, so that one refusal is not shown again on the next round.
    server.Violations.ForEach(violation => Console.Error.WriteLine($"Refused {violation}"));
    server.Violations.Clear();
}
