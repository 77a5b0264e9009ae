namespace Cragrun.Game;

/// <summary>The lessons of the first race. Each stops time until its control is pressed, and that press already drives the car.</summary>
public sealed class TutorialInterface : Component
{
    private const float TiltLessonSeconds = 2.5f;

    /// <summary>The veil.</summary>
    public required SceneObject transperent;

    public required SceneObject textBalance, textNitro, textRocket, textRoll, textTilt, imageTilt;

    /// <summary>Copies of the controls that stand over the veil.</summary>
    public required ControlLayouts Controls;

    /// <summary>The HUD's own controls, to which a press is passed on.</summary>
    public required ControlLayouts RaceControls;

    /// <summary>The controls of the open lesson.</summary>
    private IGUIControllsButton[] buttons = [];

    public static bool isTutorial => Progress.levels.IsFirstLevel() && Progress.tutorial.tutorRace == 0;

    public bool IsOpen => transperent.Active;

    private static ProgressManager Progress => ProgressManager.instance;

    public void ShowTutorial(TutorialType type)
    {
        switch (type)
        {
            case var _ when !isTutorial:
                HideTutorial();
                break;
            case TutorialType.balance:
                ShowTutorialControlls();
                break;
            case TutorialType.nitro:
                ShowTutorialNitro();
                break;
            case TutorialType.rocket:
                ShowTutorialRocket();
                break;
            case TutorialType.roll:
                ShowTutorialRolls();
                Progress.tutorial.p_tutorRace = 1;
                ProgressManager.SaveAll();
                break;
        }
    }

    public void ShowTutorialControlls() => TeachSteering(textBalance, "Tilt");

    public void ShowTutorialNitro() => Teach(textNitro, "Quicken", ControlKind.Turbo);

    public void ShowTutorialRocket() => Teach(textRocket, "Rocket", ControlKind.Rocket);

    public void ShowTutorialRolls() => TeachSteering(textRoll, "Roll");

    public void HideTutorial()
    {
        SceneObject[] shown = [transperent, textBalance, textNitro, textRocket, textRoll, textTilt, imageTilt];
        foreach (var part in shown.Concat(buttons.Select(button => button.Owner)))
            part.Active = false;
        buttons = [];
        Clock.Scale = 1;
    }

    protected override void OnStart()
    {
        RaceManager.instance?.onShowTutorial += ShowTutorial;
        Controls.CheckControlls();
    }

    protected override void OnFrame()
    {
        foreach (var button in buttons)
        {
            // Taking the press keeps the car from acting on it a second time.
            if (!button.isPressed && !Array.Exists(button.Keys, static key => Input.TakePress(key)))
                continue;
            HideTutorial();
            Begin(PassOn(button));
            return;
        }
    }

    private void TeachSteering(SceneObject text, string step)
    {
        if (!Progress.settings.isTilt)
        {
            Teach(text, step, ControlKind.Left, ControlKind.Right);
            return;
        }

        transperent.Active = imageTilt.Active = textTilt.Active = true;
        AfterReal(TiltLessonSeconds, HideTutorial);
    }

    private void Teach(SceneObject text, string step, params ControlKind[] controls)
    {
        Analytics.TutorialStep(step);
        transperent.Active = text.Active = true;
        buttons = [.. controls.SelectMany(Controls.Buttons).Where(button => button.Owner.Parent!.Active)];
        foreach (var button in buttons)
            button.Owner.Active = true;
    }

    /// <summary>Holds the race's control for as long as the press that ended the lesson lasts.</summary>
    private IEnumerator<Wait> PassOn(IGUIControllsButton pressed)
    {
        var control = RaceControls.Buttons(pressed.Kind).First(button => button.Owner.Parent!.Active);
        control.onPress();
        yield return Wait.Until(() => !Input.PointerHeld && !pressed.IsHeld);
        control.onRelease();
    }
}
