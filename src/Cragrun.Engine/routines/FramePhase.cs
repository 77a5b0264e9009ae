namespace Cragrun.Engine;

/// <summary>The moments in a frame at which routines are resumed.</summary>
internal enum FramePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
