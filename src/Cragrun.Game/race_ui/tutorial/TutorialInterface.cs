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

    /// <summary>The lean buttons of every layout, which the balance and roll lessons show.</summary>
    public readonly List<SceneObject> controlButtons = [];

    public readonly List<SceneObject> nitroButtons = [];

    public readonly List<SceneObject> rocketButtons = [];

    /// <summary>The controls of the open lesson, those of its buttons that stand in the layout shown.</summary>
    private IGUIControllsButton[] buttons = [];

    public static bool isTutorial => Progress.levels.IsFirstLevel() && Progress.tutorial.tutorRace == 0;

    public bool IsOpen => transperent.Active;

    public SceneObject LeftHandControlls => Controls.LeftHandControlls;

    public SceneObject RightHandControlls => Controls.RightHandControlls;

    public SceneObject TiltControlls => Controls.TiltControlls;

    /// <summary>The pictures inside the buttons of the open lesson.</summary>
    public Image[] sprites { get; private set; } = [];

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

    public void ShowTutorialNitro() => Teach(textNitro, "Quicken", nitroButtons);

    public void ShowTutorialRocket() => Teach(textRocket, "Rocket", rocketButtons);

    public void ShowTutorialRolls() => TeachSteering(textRoll, "Roll");

    public void HideTutorial()
    {
        SceneObject[] shown = [transperent, textBalance, textNitro, textRocket, textRoll, textTilt, imageTilt];
        foreach (var part in rocketButtons.Concat(controlButtons).Concat(nitroButtons).Concat(shown))
            part.Active = false;
        Array.ForEach(buttons, RestorePressEvents);

        // A key of a lesson that is over is the car's again.
        (buttons, sprites) = ([], []);
        Clock.Scale = 1;
    }

    public IEnumerator<Wait> HideTutorialForSeconds(float delay)
    {
        yield return WaitForRealSeconds(delay);
        HideTutorial();
    }

    public void CheckControlls() => SetControlls(Progress.settings.isTilt, Progress.settings.isLeftHanded);

    /// <summary>Shows the layout chosen, or the fourth, extra one when the settings hold that, as the race does.</summary>
    public void SetControlls(bool tilt, bool left) => Controls.SetControlls(tilt, left, Progress.settings.isExtraControlls);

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

    /// <summary>Waits real seconds, whatever the time scale.</summary>
    public static Wait WaitForRealSeconds(float time) => Wait.RealSeconds(time);

    public static void RestorePressEvents(IGUIControllsButton trigger) => trigger.on = null;

    private void TeachSteering(SceneObject text, string step)
    {
        transperent.Active = true;
        if (!Progress.settings.isTilt)
        {
            Teach(text, step, controlButtons);
            return;
        }

        imageTilt.Active = textTilt.Active = true;
        Begin(HideTutorialForSeconds(TiltLessonSeconds));
    }

    private void Teach(SceneObject text, string step, List<SceneObject> lessonButtons)
    {
        Analytics.TutorialStep(step);
        transperent.Active = text.Active = true;
        foreach (var button in lessonButtons)
            button.Active = true;

        var shown = lessonButtons.Where(button => button.ActiveInScene).ToList();
        sprites = [.. shown.SelectMany(button => button.AllBelow<Image>())];
        buttons = [.. shown.SelectMany(button => button.AllBelow<IGUIControllsButton>())];
        foreach (var button in buttons)
            AddPressEventOnTrigger(button);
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
