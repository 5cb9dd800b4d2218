namespace Lanternwake.Game;

/// <summary>Turns a UI node for ever.</summary>
sealed class Spin(float radiansPerSecond) : Component
{
    protected override void OnUpdate() =>
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (float)(Time.UnscaledElapsed * radiansPerSecond % Math.Tau));
}

/// <summary>Lets a UI node hop up and down, to draw the eye. It goes on while the battle stands still.</summary>
sealed class Bob(float height) : Component
{
    const float RadiansPerSecond = 4.5f;

    protected override void OnUpdate() =>
        Node.LocalPosition = -Vector3.UnitY * height * (float)Math.Abs(Math.Sin(Time.UnscaledElapsed * RadiansPerSecond));
}

/// <summary>A number on its way to a goal. Gauges get a new goal at every step; unlike a tween, that costs no allocation.</summary>
sealed class Glide(float seconds, Ease ease, Action<float> show)
{
    float from;
    float progress = 1;

    public float Value { get; private set; }
    public float Goal { get; private set; }

    public void Jump(float value)
    {
        (Value, Goal, progress) = (value, value, 1);
        show(value);
    }

    public void MoveTo(float goal) => (from, Goal, progress) = (Value, goal, 0);

    /// <summary>Moves on by this frame's game time. True in the frame in which the goal is reached.</summary>
    public bool Advance()
    {
        if (progress >= 1)
            return false;
        progress += Time.Delta / seconds;
        Value = progress >= 1 ? Goal : float.Lerp(from, Goal, ease.Apply(progress));
        show(Value);
        return progress >= 1;
    }
}
