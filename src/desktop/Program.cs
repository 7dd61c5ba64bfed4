/*
 * Starts the desktop app and takes it down again. Main turns the command line into options, then
 * prints the help or runs the app; a StartException from that work becomes a message on the
 * console and in a box, with exit code 1. Run opens the data folder, finds or starts a server,
 * builds the window and the ports, and drives the engine until it quits. Its using declarations
 * then undo the set-up in reverse order.
 */
namespace Zorbanu.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args, BuildSettings.ServerUrl, BuildSettings.SocketUrl);
            if (options.WantsHelp)
                Console.WriteLine(Options.Help);
            else
                Run(options);
            return 0;
        }
        catch (StartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            RefusalBox.Show(refusal.Message);
            return 1;
        }
    }

    // The loop's grace, the socket's goodbye and the keyring's release, with room to spare on a busy machine.
    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(6);

    private static void Run(Options options)
    {
        Log.Written += line => Console.Error.WriteLine($"{line.Level}: {line.Text}\n{line.StackTrace}".TrimEnd());
        var folder = OpenFolder(options);
        SpareMemory.KeepBitmapPages();
        WarmUp.Begin();
        var push = new PracticePush();
        // The practice server starts on the thread pool while the window is being created; a given
        // address is ready at once.
        var finding = options.Server is { } given ? Task.FromResult(given) : Task.Run(() => Practice.Start(push));

        var limit = new ShutdownLimit(ShutdownPatience, () => Environment.Exit(0));
        using var signals = new QuitSignals(limit.Arm);
        using var window = new SdlWindow(options.Server == null ? Practice.Title : "Zorbanu");
        // GetResult rethrows a StartException as it is. Result would wrap it in an
        // AggregateException, which Main does not catch.
        var server = finding.GetAwaiter().GetResult();
        using var ports = new DesktopPorts(window, folder, server.Web, options.Server == null ? push : new NoPhone());

        Runtime.Quitting += limit.Arm;
        Runtime.Start(ports.Platform);
        Scenes.Loaded.Add(SpareMemory.ReleaseAfterLoad);
        ZorbanuApp.Launch(server.Web.AbsoluteUri, server.Socket.AbsoluteUri, options.Server == null ? Practice.Code : null);
        new FrameLoop(window, ports.Audio, signals).Run();
        // Runs before the using declarations dispose the ports and then the window, so the engine
        // stops while both still exist.
        Runtime.Stop();
    }

    private static UserFolder OpenFolder(Options options)
    {
        try
        {
            return UserFolder.For(options.Server?.Web, options.DataFolder);
        }
        catch (Exception failure) when (PrivateFiles.IsFailure(failure))
        {
            var location = UserFolder.LocationFor(options.Server?.Web, options.DataFolder);
            throw new StartException($"Cannot use the data folder: {Reason(location, failure)} Choose another with --data.");
        }
    }

    // The system says of a file in the way only that it "already exists", and of a folder it cannot write to, not which.
    private static string Reason(string location, Exception failure)
    {
        // Climbs to the nearest path that exists, with below one level behind. For /a/b/c where
        // only /a exists, it stops at path /a with below /a/b, so the message names b as the
        // missing folder.
        for (var (path, below) = (location, location); path != null; (below, path) = (path, Path.GetDirectoryName(path)))
        {
            if (File.Exists(path))
                return $"{path} is a file, not a folder.";
            if (Directory.Exists(path))
            {
                if (path == location || PrivateFiles.IsWritable(path))
                    return failure.Message;
                return below == location
                    ? $"{path} cannot be written to, and holds no folder for this server yet."
                    : $"{path} cannot be written to, and holds no folder {Path.GetFileName(below)} yet.";
            }
        }

        return failure.Message;
    }
}
