namespace Cragrun.Game;

/// <summary>Connects the controls of every layout to the player's car, and disables those whose reservoir is empty.</summary>
public sealed class ControllsMessenger : Component
{
    /// <summary>Of the turbo and the rocket buttons, this many are wired and followed.</summary>
    private const int Wired = 4;

    public required IGUIControllsButton[] buttonsTurbo;
    public required IGUIControllsButton[] buttonsRocket;
    public required IGUIControllsButton[] rotateLeft;
    public required IGUIControllsButton[] rotateRight;

    public int n;
    public Vector3 rot = new(0.5f, 0.5f, 0);

    /// <summary>The current press has fired its rocket.</summary>
    private bool isPresed;

    private Car2DController? _car;

    /// <summary>The race's player car, taken once and kept for the scene.</summary>
    public Car2DController? Car => _car ??= RaceManager.instance?.carController;

    /// <summary>Turns the car by the button's name: "Left" one way, "Right" the other, and any other name not at all.</summary>
    public void Rot(SceneObject go)
    {
        if (Car is not { Enabled: true } car)
            return;
        if (go.Name == nameof(ControlKind.Left))
            car.rotationUse = -1;
        else if (go.Name == nameof(ControlKind.Right))
            car.rotationUse = 1;
    }

    public void StopRot()
    {
        if (Car is { SuspensionModule.Enabled: true } car)
            car.rotationUse = 0;
    }

    public void TurboOn() => UseTurbo(true);

    public void TurboOff() => UseTurbo(false);

    public void RocketOn()
    {
        if (isPresed || Car is not { WeaponModule.Enabled: true } car)
            return;
        car.Fire();
        isPresed = true;
    }

    public void AddEvent(IGUIControllsButton b) => (b.on, b.off) = (() => Rot(b.Owner), StopRot);

    protected override void OnStart()
    {
        for (var i = 0; i < WiredOf(buttonsTurbo); i++)
            (buttonsTurbo[i].on, buttonsTurbo[i].off) = (TurboOn, TurboOff);
        for (var i = 0; i < WiredOf(buttonsRocket); i++)
            buttonsRocket[i].on = RocketOn;
        foreach (var button in rotateLeft.Concat(rotateRight))
            AddEvent(button);
    }

    protected override void OnFrame()
    {
        if (Car is not { } car)
            return;
        FollowTurbo(car.TurboModule.barrel.Value >= 1);
        FollowRockets(car.WeaponModule.barrel.Value >= 1);
    }

    private void UseTurbo(bool use)
    {
        if (Car is { TurboModule.Enabled: true } car)
            car.turboUse = use;
    }

    private static int WiredOf(IGUIControllsButton[] buttons) => Math.Min(Wired, buttons.Length);

    /// <summary>An empty turbo disables every button but one still held; a refill brings one back a frame, at once pressed under a resting finger.</summary>
    private void FollowTurbo(bool hasTurbo)
    {
        for (var i = 0; i < WiredOf(buttonsTurbo); i++)
        {
            var button = buttonsTurbo[i];
            if (!hasTurbo)
            {
                if (button.state != IGUIControllsButton.State.Pressed)
                    button.DisableBtn();
            }
            else if (!button._enabled)
            {
                button.EnableBtn();
                if (button._isPressed)
                    button.onPress();
                return;
            }
        }
    }

    /// <summary>Rocket buttons follow their reservoir one a frame, and a press fires once.</summary>
    private void FollowRockets(bool hasRockets)
    {
        var isAnyPressed = false;
        var isChanged = false;
        for (var i = 0; i < WiredOf(buttonsRocket); i++)
        {
            var button = buttonsRocket[i];
            if (!isChanged && button._enabled != hasRockets)
            {
                if (hasRockets)
                    button.EnableBtn();
                else
                    button.DisableBtn();
                isChanged = true;
            }

            isAnyPressed |= button.state == IGUIControllsButton.State.Pressed;
        }

        if (!isAnyPressed)
            isPresed = false;
    }
}
