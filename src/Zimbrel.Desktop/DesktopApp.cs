using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Zimbrel.Local;
using static SDL.SDL3;

namespace Zimbrel.Desktop;

/// <summary>Wires the game to a window and runs it until it is closed.</summary>
public static class DesktopApp
{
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
            FrameLoop.Run(window, App.Step, static () => App.QuitRequested);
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

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
