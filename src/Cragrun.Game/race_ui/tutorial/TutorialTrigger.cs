namespace Cragrun.Game;

/// <summary>A zone on the first track that opens a lesson, once.</summary>
public sealed class TutorialTrigger : PlayerTrigger
{
    public required TutorialType typeTutorialTriger;

    public bool isShowed { get; private set; }

    protected override void OnPlayerEnter()
    {
        if (isShowed || !TutorialInterface.isTutorial)
            return;
        isShowed = true;
        Log.Info($"Lesson {typeTutorialTriger}");
        RaceManager.instance?.ShowTutorial(typeTutorialTriger);
        Owner.Active = false;
    }
}
