namespace Cragrun.Game;

/// <summary>Connects the controls of every layout to the player's car, and disables those whose reservoir is empty.</summary>
public sealed class ControllsMessenger : Component
{
    public required IGUIControllsButton[] buttonsTurbo;
    public required IGUIControllsButton[] buttonsRocket;
    public required IGUIControllsButton[] rotateLeft;
    public required IGUIControllsButton[] rotateRight;

    /// <summary>The current press has fired its rocket.</summary>
    private bool isPresed;

    private static Car2DController? Car => RaceManager.instance?.carController;

    public static void Rot(ControlKind side)
    {
        if (Car is { Enabled: true } car)
            car.rotationUse = side == ControlKind.Left ? -1 : 1;
    }

    public static void StopRot()
    {
        if (Car is { SuspensionModule.Enabled: true } car)
            car.rotationUse = 0;
    }

    public static void TurboOn() => UseTurbo(true);

    public static void TurboOff() => UseTurbo(false);

    public void RocketOn()
    {
        if (isPresed || Car is not { WeaponModule.Enabled: true } car)
            return;
        car.Fire();
        isPresed = true;
    }

    protected override void OnStart()
    {
        foreach (var button in buttonsTurbo)
            (button.on, button.off) = (TurboOn, TurboOff);
        foreach (var button in buttonsRocket)
            button.on = RocketOn;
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

    private static void AddEvent(IGUIControllsButton b) => (b.on, b.off) = (() => Rot(b.Kind), StopRot);

    private static void UseTurbo(bool use)
    {
        if (Car is { TurboModule.Enabled: true } car)
            car.turboUse = use;
    }

    private void FollowTurbo(bool hasTurbo)
    {
        foreach (var button in buttonsTurbo)
        {
            if (!hasTurbo && !button.isPressed)
            {
                button.DisableBtn();
            }
            else if (hasTurbo && !button._enabled)
            {
                button.EnableBtn();
                if (button._isPressed)
                    button.onPress();
            }
        }
    }

    private void FollowRockets(bool hasRockets)
    {
        foreach (var button in buttonsRocket)
        {
            if (!hasRockets)
                button.DisableBtn();
            else if (!button._enabled)
                button.EnableBtn();
        }

        isPresed &= Array.Exists(buttonsRocket, static button => button.isPressed);
    }
}
