namespace Cragrun.Harness;

/// <summary>When a car in free fall will touch down, and the slope there in degrees.</summary>
internal readonly record struct Landing(float Seconds, float Slope)
{
    private const float Step = 0.05f;
    private const float Horizon = 5;

    /// <summary>How far a car's origin is above the ground that it stands on.</summary>
    private const float RideHeight = 1.9f;

    private const float HalfWheelbase = 2;
    private const float ProbeHeight = 6;

    public static Landing Foresee(Vector2 position, Vector2 velocity)
    {
        for (var seconds = 0f; seconds < Horizon; seconds += Step)
        {
            var place = position + velocity * seconds + Physics.Gravity * (seconds * seconds / 2);
            if (GroundAt(place) is { } ground && place.Y - ground.Y <= RideHeight)
                return new Landing(seconds, SlopeAt(place));
        }

        return new Landing(Horizon, 0);
    }

    /// <summary>The slope that a car would have on the ground below a point.</summary>
    public static float SlopeAt(Vector2 place)
    {
        var reach = new Vector2(HalfWheelbase, 0);
        return GroundAt(place - reach) is { } rear && GroundAt(place + reach) is { } front ? (front - rear).Angle() : 0;
    }

    public static Vector2? GroundAt(Vector2 place) =>
        Physics.Raycast(place + new Vector2(0, ProbeHeight), -Vector2.UnitY, layers: Layers.Ground)?.Point;
}
