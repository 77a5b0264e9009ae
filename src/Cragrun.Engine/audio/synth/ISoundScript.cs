namespace Cragrun.Engine;

/// <summary>A text that describes a clip. Reading it is cheap; only <see cref="Render"/> does real work.</summary>
internal interface ISoundScript
{
    /// <summary>Seconds for which one playing counts as under way.</summary>
    float Length { get; }

    /// <summary>For a drone, the frame to which its end leads back; otherwise null.</summary>
    int? DroneStart { get; }

    StereoBuffer Render();
}
