namespace Zimbrel;

/// <summary>A wheel's pointer, which kicks when a peg passes and then falls back. Speeds are degrees a second.</summary>
public sealed class RotateOnTrigger : Component
{
    public float angularVelocityOnTrigger = 2500, velocityToDefaultPosition = 10, maxAngle = 15;
    public TextField? angularVelocityField, velocityToDefaultField, maxAngleField;

    private bool _isTriggered;

    /// <summary>A peg has reached the pointer.</summary>
    public void OnTriggerEnter() => _isTriggered = true;

    protected override void OnCreate()
    {
        angularVelocityField?.Tunes(() => angularVelocityOnTrigger, typed => angularVelocityOnTrigger = Math.Max(0, typed));
        velocityToDefaultField?.Tunes(() => velocityToDefaultPosition, typed => velocityToDefaultPosition = Math.Max(0, typed));
        maxAngleField?.Tunes(() => maxAngle, typed => maxAngle = Math.Max(0, typed));
    }

    protected override void OnUpdate()
    {
        if (_isTriggered)
        {
            _isTriggered = false;
            Object.Angle = Maths.MoveTowards(Object.Angle, maxAngle, angularVelocityOnTrigger * Time.DeltaTime);
        }

        Object.Angle = Maths.MoveTowards(Object.Angle, 0, velocityToDefaultPosition * Time.DeltaTime);
    }
}
