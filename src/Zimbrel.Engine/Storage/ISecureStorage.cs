namespace Zimbrel.Engine;

/// <summary>Named secrets, kept where other users and a look at the data folder cannot read them.</summary>
public interface ISecureStorage
{
    /// <summary>The secret; empty when it is missing or unreadable.</summary>
    string Read(string name);

    void Write(string name, string secret);
}
