namespace Zimbrel;

/// <summary>A button of the message popup. Every button closes the popup after its action.</summary>
public sealed record ExceptionCallClass(string Text, Action? Action = null, ExceptionCallClass.ButtonStyle buttonStyle = default)
{
    public enum ButtonStyle { Common, OnlyText }

    /// <summary>A button that replays the lost requests, or else gives them up.</summary>
    public static ExceptionCallClass ForLostRequests(string text, bool needServerResponse, ButtonStyle style = default)
    {
        var popup = ExceptionsSystem.Instance;
        return new(text, needServerResponse ? () => popup.StartRoutine(popup.IE_TryLoadLostRequests()) : popup.ClearLostRequests, style);
    }
}
