namespace Cragrun.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public SceneObject? ShownWhenOn { get; init; }

    public SceneObject? ShownWhenOff { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        ShownWhenOn?.Active = IsOn;
        ShownWhenOff?.Active = !IsOn;
    }
}
