namespace Cragrun.Engine;

/// <summary>How far a joint may move either way from where it starts, in degrees or units.</summary>
public readonly record struct JointLimits(float Min, float Max);
