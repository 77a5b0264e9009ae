namespace Cragrun.Game;

/// <summary>A car whose engine, suspension and turbo work themselves. It has no controls.</summary>
public sealed class AIControllerExample : SampleCar
{
    private const int Difficulty = 1;

    protected override void OnStart() => Init();

    private void Init()
    {
        EngineModule.InitAI(WheelsRigitbodies(), Difficulty);
        SuspensionModule.InitAI(Owner.Get<Body>(), WheelsRigitbodies(), Difficulty);
        FindTurbo();
        TurboModule.InitAI(PushedBodies, Difficulty);
        EngineModule.Enabled = SuspensionModule.Enabled = TurboModule.Enabled = true;
    }
}
