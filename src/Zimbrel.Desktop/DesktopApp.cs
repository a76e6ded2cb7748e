using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Zimbrel.Local;
using static SDL.SDL3;

namespace Zimbrel.Desktop;

/// <summary>Wires the game to a window and runs it until it is closed.</summary>
public static class DesktopApp
{
    private const int MaxCatchUpSteps = 5;
    private const ulong StepNanoseconds = 1_000_000_000 / Time.StepsPerSecond;

    public static int Run(GameOptions options, DrawOn drawOn) => Run(options, drawOn, Console.Error, StartRefusal.ShowBox);

    /// <param name="console">Where a reason not to start is written.</param>
    /// <param name="box">Shows that reason where a player who started the game from a desktop sees it.</param>
    public static int Run(GameOptions options, DrawOn drawOn, TextWriter console, Func<string, string, bool> box)
    {
        try
        {
            // The backend warms up while the window opens.
            var random = new Random(RandomNumberGenerator.GetInt32(int.MaxValue));
            using var launcher = Launcher.Prepare(options, TimeProvider.System);
            using var window = GameWindow.Open(drawOn);
            using var sound = SoundDevice.TryOpen();
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
            launcher.Start(new AppHost
            {
                DataFolder = launcher.DataFolder,
                Clock = TimeProvider.System,
                Random = random,
                Http = WebRequest.CreateHandler(),
                SecureStorage = new SecureStorage(CredentialVault.TryOpen(launcher.DataFolder) ?? new EncryptedVault(launcher.DataFolder)),
                Clipboard = new SystemClipboard(),
                OpenInBrowser = static page => SDL_OpenURL(page.AbsoluteUri),
            });
            Loop(window);
            App.Quit();
            return 0;
        }
        catch (LaunchException refusal)
        {
            StartRefusal.Tell(refusal.Message, console, box);
            return 1;
        }
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.RequestQuit();
    }

    /// <summary>Steps the logic sixty times a second whatever the display's rate, and draws after each batch of steps.</summary>
    private static void Loop(GameWindow window)
    {
        var events = new EventPump(window);
        var nextStep = SDL_GetTicksNS();
        while (!App.QuitRequested)
        {
            events.Pump();
            var now = SDL_GetTicksNS();
            if (events.IsMinimised)
            {
                EventPump.Idle();
                nextStep = SDL_GetTicksNS();
            }
            else if (now + StepNanoseconds / 8 < nextStep)
            {
                // The slack keeps a display at about sixty hertz from alternating between none and two steps.
                SDL_DelayNS(nextStep - now);
            }
            else
            {
                var due = 1 + (now > nextStep ? (now - nextStep) / StepNanoseconds : 0);
                nextStep += due * StepNanoseconds;
                for (var step = Math.Min(due, MaxCatchUpSteps); step > 0; step--)
                {
                    App.Step();
                }

                window.Present();
            }
        }
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
