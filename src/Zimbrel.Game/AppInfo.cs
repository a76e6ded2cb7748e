namespace Zimbrel;

/// <summary>What the app calls itself.</summary>
public static class AppInfo
{
    public const string Identifier = "io.quorvalet.zimbrel";

    /// <summary>Rises with every release; invite links ask for at least 50.</summary>
    public const int VersionCode = 50;

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
