using System.Globalization;

namespace Zimbrel.Engine;

public enum LogLevel { Info, Error, Exception }

/// <summary>Plain text lines, in a file of bounded size once one is opened. Callable from any thread.</summary>
public static class Log
{
    public const string FileName = "zimbrel.log";
    public const int MaxFileBytes = 512 * 1024;

    private static readonly Lock Gate = new();
    private static StreamWriter? s_file;
    private static string s_path = "";
    private static TimeProvider s_clock = TimeProvider.System;

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>A fault in our own code. One of these fails a test.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    public static void Open(string folder, TimeProvider clock)
    {
        lock (Gate)
        {
            Close();
            (s_path, s_clock) = (Path.Combine(folder, FileName), clock);
            s_file = Append();
        }
    }

    public static void Close()
    {
        lock (Gate)
        {
            s_file?.Dispose();
            s_file = null;
        }
    }

    private static StreamWriter Append() =>
        new(new FileStream(s_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            try
            {
                s_file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{s_clock.GetUtcNow():u} {level} {message}"));
                if (s_file?.BaseStream.Position > MaxFileBytes)
                {
                    Close();
                    File.Move(s_path, s_path + ".old", overwrite: true);
                    s_file = Append();
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk costs the log, not the game.
                s_file = null;
            }
        }

        Written?.Invoke(level, message);
    }
}
