namespace Cragrun.Game;

/// <summary>The indicators of health, turbo and rockets, which the player's car feeds in every frame.</summary>
public sealed class LablesControll : Component
{
    public required Image HealthSlider;
    public required Image TurboSlider;
    public required Label RocketsLable;

    private int? shownRockets;

    /// <summary>The indicators last enabled, while they last.</summary>
    public static LablesControll? instance => PerRun<Last>()._instance is { } shown && shown.Exists() ? shown : null;

    protected override void OnEnable() => PerRun<Last>()._instance = this;

    public void ChangeHealthLable(float m) => HealthSlider.FillAmount = m;

    public void ChangeHTurboLable(float m) => TurboSlider.FillAmount = m;

    public void ChangeRocketsLable(float m)
    {
        if ((int)m == shownRockets)
            return;
        shownRockets = (int)m;
        RocketsLable.Text = $"{shownRockets}";
    }

    private sealed class Last
    {
        public LablesControll? _instance;
    }
}
