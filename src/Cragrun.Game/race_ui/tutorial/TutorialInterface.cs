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
        Array.ForEach(buttons, RestorePressEvents);
        buttons = [];
        Clock.Scale = 1;
    }

    public IEnumerator<Wait> HideTutorialForSeconds(float delay)
    {
        yield return WaitForRealSeconds(delay);
        HideTutorial();
    }

    public void CheckControlls() => Controls.CheckControlls();

    public void SetControlls(bool tilt, bool left) => Controls.SetControlls(tilt, left, _extra: false);

    /// <summary>Makes a press of the button end the lesson, after so many real seconds.</summary>
    public void AddDelayedTrigger(IGUIControllsButton trigger, float t) => trigger.on = () =>
    {
        if (t > 0)
            Begin(HideTutorialForSeconds(t));
        else
            HideTutorial();
        Begin(PassOn(trigger));
    };

    public void AddPressEventOnTrigger(IGUIControllsButton trigger, float t = 0) => AddDelayedTrigger(trigger, t);

    protected override void OnStart()
    {
        RaceManager.instance?.onShowTutorial += ShowTutorial;
        CheckControlls();
    }

    protected override void OnFrame()
    {
        // Taking the press keeps the car from acting on it a second time.
        Array.Find(buttons, static button => Array.Exists(button.Keys, static key => Input.TakePress(key)))?.on?.Invoke();
    }

    private static Wait WaitForRealSeconds(float time) => Wait.RealSeconds(time);

    private static void RestorePressEvents(IGUIControllsButton trigger) => trigger.on = null;

    private void TeachSteering(SceneObject text, string step)
    {
        if (!Progress.settings.isTilt)
        {
            Teach(text, step, ControlKind.Left, ControlKind.Right);
            return;
        }

        transperent.Active = imageTilt.Active = textTilt.Active = true;
        Begin(HideTutorialForSeconds(TiltLessonSeconds));
    }

    private void Teach(SceneObject text, string step, params ControlKind[] controls)
    {
        Analytics.TutorialStep(step);
        transperent.Active = text.Active = true;
        buttons = [.. controls.SelectMany(Controls.Buttons).Where(button => button.Owner.Parent!.Active)];
        foreach (var button in buttons)
        {
            button.Owner.Active = true;
            AddPressEventOnTrigger(button);
        }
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
