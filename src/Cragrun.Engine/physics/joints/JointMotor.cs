namespace Cragrun.Engine;

/// <summary>Drives a joint at a speed, in degrees or units a second, with no more than a given torque or force.</summary>
public readonly record struct JointMotor(float Speed, float MaxForce);
