namespace Cragrun.Game;

/// <summary>Answers for a player who is under age: no consent, and on to the splash.</summary>
public sealed class AgeController : Component
{
    protected override void OnEnable()
    {
        GDPR_Controller.Record(GDPR_Controller.Refused);
        Stage.Load(SceneNames.Splash);
    }
}
