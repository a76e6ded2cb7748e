namespace Zimbrel.Engine;

/// <summary>The text that copy and paste share.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard private to this process, for hosts without a desktop.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
