namespace Cragrun.Harness;

public sealed partial class Play
{
    public bool IsInLesson => Run.Stage.Single<TutorialInterface>() is { IsOpen: true };

    /// <summary>Lets the car drive by itself until the next lesson opens.</summary>
    public Play WaitForLesson() => WaitUntil(() => IsInLesson, seconds: 40);

    public Play WaitForResults() => WaitUntil(() => Run.Stage.Single<NewResultsController>()!.ResultWindow.Active);

    /// <summary>Cuts the race short with the player in first place, by taking the opponents out and the finish behind the car.</summary>
    public Play CrossFinish()
    {
        foreach (var opponent in Manager.Opponents)
            Manager.OnAIDie(opponent.Owner);
        Frame().Manager.finish.Position = Manager.car.Position - Vector2.UnitX * 5;
        return WaitUntil(() => Manager.isFinished);
    }

    /// <summary>Destroys the player's car.</summary>
    public Play Wreck()
    {
        Car.HealthModule.ChangeHealth(-Car.HealthModule.MaxValue);
        return Frame();
    }
}
