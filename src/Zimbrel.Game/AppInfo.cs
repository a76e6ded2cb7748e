namespace Zimbrel;

/// <summary>What the app calls itself.</summary>
public static class AppInfo
{
    public const string Identifier = "io.quorvalet.zimbrel";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
