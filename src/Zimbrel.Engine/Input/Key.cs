namespace Zimbrel.Engine;

/// <summary>The keys and editing commands that the game understands; the host maps its keyboard onto them.</summary>
public enum Key { Back, Space, Enter, Tab, Backspace, Delete, Left, Right, Home, End, SelectAll, Copy, Cut, Paste }

/// <summary>A key going down, or typed text when <paramref name="Text"/> is present.</summary>
public readonly record struct Keystroke(Key? Key, bool Shift = false, string? Text = null);
