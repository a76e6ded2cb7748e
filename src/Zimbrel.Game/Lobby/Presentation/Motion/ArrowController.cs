namespace Zimbrel;

/// <summary>An arrow that hangs from its pivot like a pendulum, and is knocked by whatever hits it. Lengths are world units.</summary>
public sealed class ArrowController : Component
{
    private const float Gravity = 9.81f;
    private const float Damping = 6;

    public required Vector2 centreOfMess, collidingForce;

    private float _radiansPerSecond;

    private Vector2 Arm => Vector2.Transform(centreOfMess, Matrix3x2.CreateRotation(float.DegreesToRadians(Object.Angle)));

    public void OnCollisionEnter() => Push(collidingForce);

    protected override void OnPhysicsStep()
    {
        Push(new Vector2(0, -Gravity * Time.PhysicsDeltaTime));
        _radiansPerSecond *= 1 - Damping * Time.PhysicsDeltaTime;
        Object.Angle += float.RadiansToDegrees(_radiansPerSecond) * Time.PhysicsDeltaTime;
    }

    private void Push(Vector2 impulse) => _radiansPerSecond += Vector2.Cross(Arm, impulse) / centreOfMess.LengthSquared();
}
