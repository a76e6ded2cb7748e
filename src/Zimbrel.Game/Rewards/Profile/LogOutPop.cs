namespace Zimbrel;

/// <summary>The two answers to the log-out question.</summary>
public sealed class LogOutPop : Component
{
    public required Button logOut, cancel;
}
