namespace Zimbrel;

/// <summary>Shows the line in which a backend admits that it pays nothing out; empty with any other backend.</summary>
public sealed class SimulationNotice : Component
{
    public required Label label;

    public static string? Current { get; set; }

    protected override void OnUpdate() => label.Text = Current;
}
