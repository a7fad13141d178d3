/*
 * Main declares the options and parses the arguments, then either prints an error and returns 2 or
 * invokes the command, whose action is Play. Play opens the window and the loudspeaker, hands
 * their functions to the engine in a Host, installs the content, loads scene 0 and stays in the
 * loop until the game is over. On the way out the finally block stops the engine first; the
 * loudspeaker, the window and the signal registrations are disposed after it, in reverse order of
 * declaration.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Runtime.InteropServices;
using Linervale.Content;

namespace Linervale.Desktop;

/// <summary>The command line, and the order in which the program's pieces come up and go down.</summary>
internal static class Program
{
    private const int FirstScene = 0;
    private const int FailureExitCode = 1;
    private const int UsageExitCode = 2;

    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Window.Title);

    private static int Main(string[] arguments)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for saved games.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder,
        };
        data.Validators.Add(RefuseOptionAsFolder);
        var size = WindowSize.NewOption();
        var development = new Option<bool>("--dev") { Description = "Development build settings: the full log, test panels and Ctrl+letter keys." };
        var command = new RootCommand("Linervale, a game about running cruise ships.") { data, size, development };
        command.SetAction(line => Play(line.GetRequiredValue(data), line.GetValue(size), line.GetValue(development)));

        var parsed = command.Parse(arguments);
        // The first error alone is reported. Without one, Invoke runs Play, or the built-in help,
        // and passes on its exit code.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();

        Console.Error.WriteLine($"{error.Message} See --help.");
        return UsageExitCode;
    }

    // "--data --dev" would quietly start a new game in a folder of that name.
    private static void RefuseOptionAsFolder(OptionResult given)
    {
        // "--data --dev" leaves the single token "--dev", which is refused, as is an empty name.
        // An option left out has no tokens and passes.
        if (given.Tokens is [{ Value: "" or ['-', '-', ..] }])
            given.AddError("--data needs the name of a folder.");
    }

    private static int Play(string dataFolder, WindowSize size, bool isDevelopment)
    {
        using var onInterrupt = GameLoop.QuitOn(PosixSignal.SIGINT);
        using var onTerminate = GameLoop.QuitOn(PosixSignal.SIGTERM);
        using var onHangUp = GameLoop.QuitOn(PosixSignal.SIGHUP);
        Log.Written += line => (line.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);

        // The window has to exist before the engine starts, because the Host below borrows its
        // renderer.
        using var window = new Window(size);
        using var loudspeaker = Loudspeaker.Open();
        try
        {
            FrameLoop.Start(new Host
            {
                DataFolder = dataFolder,
                Seed = Random.Shared.Next(),
                IsDevelopment = isDevelopment,
                Language = DeviceLanguage.Current,
                Sound = loudspeaker?.Mixer,
                RenderToTexture = window.Renderer.DrawInto,
                FindGlyphs = GlyphCells.Of,
                CaptureScreen = window.Renderer.Capture,
                GoFullScreen = window.GoFullScreen,
                OpenAddress = Browser.Open,
            });
            GameContent.Install();
            Scene.Load(FirstScene);
            window.Reveal();
            new GameLoop(window, loudspeaker).Run();
            return 0;
        }
        catch (StorageException refusal)
        {
            // A StorageException alone becomes a plain message and exit code 1; other exceptions
            // leave Play once the finally block has run.
            Console.Error.WriteLine(refusal.Message);
            return FailureExitCode;
        }
        finally
        {
            FrameLoop.Stop();
        }
    }
}
