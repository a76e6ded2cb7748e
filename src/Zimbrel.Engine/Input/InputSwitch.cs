namespace Zimbrel.Engine;

/// <summary>The app-wide input switch: while it is off, no pointer reaches any control. The last writer wins.</summary>
public sealed class InputSwitch
{
    private InputSwitch() { }

    public static InputSwitch Current { get; } = new();

    public bool Enabled { get; set; } = true;
}
