namespace Cragrun.Scenes;

/// <summary>Names the running challenge's goal on the results, since the progress alone does not say what was counted.</summary>
internal sealed class ChallengeGoal(Label label) : Component
{
    protected override void OnEnable() => label.Text = ChallengeRace.Record.GoalText();
}
