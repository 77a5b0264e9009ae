namespace Cragrun.Game;

// The car's frame: the controls, the turbo and the engine's note.
public sealed partial class Car2DController
{
    private const float LeastTorque = 200;
    private const float TiltDeadZone = 0.15f;
    private const float TiltGain = -2;
    private const float ThrottleDeadZone = 0.5f;
    private const string TurboSound = "car_nitro";

    /// <summary>Frames for which a touch of the body still counts, as the touches of a car that rocks on its roof come and go.</summary>
    private const int BodyTouchFrames = 3;

    private bool keyHoldsTurbo;
    private int bodyTouch;

    /// <summary>The note that the engine plays: 0 slipping, 1 pulling, 2 in the air. It follows the last wheel.</summary>
    private int playedSound;

    /// <summary>The note has ended with the race.</summary>
    private bool Finished;

    /// <summary>The keys, not the buttons, have set <see cref="rotationUse"/>.</summary>
    private bool once;


    /// <summary>While set, the car waits for the throttle key instead of driving by itself.</summary>
    public bool UseKeyBoard { get; set; } = true;

    /// <summary>The steering input: -1 leans back and 1 forward.</summary>
    public float rotationUse { get; set; }

    /// <summary>The turbo input is held.</summary>
    public bool turboUse { get; set; }

    /// <summary>Steers by the tilt of the device in place of <see cref="rotationUse"/>.</summary>
    public bool isTilt { get; set; }

    /// <summary>The last reading of the device's tilt.</summary>
    public float tempRot { get; private set; }

    /// <summary>Where the last dusting wheel's dust would fly: the car's tilt, and 100 or 1 for the way that the wheel spins.</summary>
    public float angle { get; private set; }

    /// <summary>How much faster than it rolls the last dusting wheel spins, from 0 to 1.</summary>
    public float power { get; private set; }

    /// <summary>How many dust particles a wheel throws. These cars throw none.</summary>
    public int kParticle { get; set; }

    public Vector2 currentVelocity => OwnBody.Velocity;

    private static bool IsRacing => GameManager.instance.currentState == GameManager.gameState.Race;

    /// <summary>The car is upside down, and its body rests on something.</summary>
    private bool IsOnItsRoof => bodyTouch > 0 && Owner.Up.Y < 0;

    public void Accelerate(float direction) => EngineModule.Move(direction);

    public void Rotate(float direction)
    {
        SuspensionModule.Rotate(direction);

        // Rolling over the edge of its roof lifts the car, which the body's spin alone is too light to do on a slope.
        if (direction != 0 && IsOnItsRoof)
            SuspensionModule.TurnWheelsWithBody();
    }

    public void Turbo(bool Use)
    {
        TurboModule.UsePower(Use);
        if (!IsRacing)
            return;
        if (Use && TurboModule.barrel.Value > 0)
            Audio.Play(TurboSound);
        else
            Audio.Stop(TurboSound);
    }

    /// <summary>These cars cannot jump.</summary>
    public void Jump(bool USe)
    {
    }

    public void Fire() => WeaponModule.Fire();

    /// <summary>Passes a streak of flips, negative for back flips, on to the race.</summary>
    public void OnFlip(int dir)
    {
        if (dir != 0)
            RaceManager.instance?.OnFlipAdd(dir);
    }

    /// <summary>Shows the health, the turbo and the rockets on the race's indicators.</summary>
    public void UpdateLables()
    {
        if (!GhostModule.isWrite || IsGhost || LablesControll.instance is not { } indicators)
            return;
        indicators.ChangeHealthLable(HealthModule.Value / HealthModule.MaxValue);
        indicators.ChangeHTurboLable(TurboModule.barrel.Value / TurboModule.barrel.MaxValue);
        indicators.ChangeRocketsLable(WeaponModule.barrel.Value);
    }

    protected override void OnFrame()
    {
        // A car in a showroom is not set up, and a ghost is moved by its record.
        if (Clock.Scale == 0 || Wheels.Count == 0 || IsGhost)
            return;
        EngineModule.Torque = Math.Max(EngineModule.Torque, LeastTorque);
        UpdateLables();
        UpdateKeys();
        SpeedCalculate();
        CapSpeed();
        bodyTouch = Math.Max(bodyTouch - 1, 0);
    }

    protected override void OnContactStay(in Contact contact) => bodyTouch = BodyTouchFrames;

    // A wreck that waits for its revive burns no fuel.
    protected override void OnDisable()
    {
        if (TurboModule.isUsed)
            Turbo(false);
    }

    private void UpdateKeys()
    {
        Steer();
        if (Math.Abs(Input.Vertical) > ThrottleDeadZone)
            Accelerate(Math.Sign(Input.Vertical));
        Boost();
        if (Input.WasPressed(Key.Space))
            Fire();
        if (!UseKeyBoard)
            Accelerate(1);
    }

    private void Steer()
    {
        // The buttons on the screen write the same input, so the keys clear only what they have set.
        if (Input.Horizontal != 0)
            (once, rotationUse) = (true, Input.Horizontal);
        else if (once)
            (once, rotationUse) = (false, 0);

        if (!isTilt)
        {
            Rotate(-Math.Sign(rotationUse));
            return;
        }
        tempRot = Input.Tilt;
        if (Math.Abs(tempRot) > TiltDeadZone)
            Rotate(Math.Clamp(tempRot * TiltGain, -1, 1));
    }

    private void Boost()
    {
        // The key's state is compared, as its press or release may have passed during a pause.
        if (Input.IsHeld(Key.LeftShift) != keyHoldsTurbo)
            turboUse = keyHoldsTurbo = !keyHoldsTurbo;
        if (turboUse || TurboModule.isUsed)
            Turbo(turboUse);
    }

    private void SpeedCalculate()
    {
        foreach (var wheel in Wheels)
        {
            wheel.Update(EngineModule, SelectedSkin.Render);
            if (wheel.CollNum <= 0)
            {
                EngineSound(2);
                continue;
            }
            EngineSound(wheel.material.Friction > wheel.MaxFriction * 0.5f ? 1 : 0);
            Dust(wheel);
        }
    }

    /// <summary>Plays the engine's note for one wheel: 0 slipping on the ground, 1 gripping, 2 in the air.</summary>
    private void EngineSound(int num)
    {
        if (GameManager.instance.currentState is not (GameManager.gameState.Race or GameManager.gameState.StartCounting))
            return;
        if (RaceManager.instance is { isFinished: true })
        {
            if (!Finished)
                FinishEngine();
            return;
        }

        // A wheel that starts to slip revs once; one that goes on slipping idles.
        if (num == 0 && playedSound == 0)
        {
            Audio.Play("loop_short", 1);
            return;
        }
        playedSound = num;
        switch (num)
        {
            case 2:
                Audio.Play("loop_short", 1);
                break;
            case 1:
                Audio.Play("loop_long", 1);
                break;
            case 0:
                Audio.Play("rev");
                break;
        }
    }

    /// <summary>Ends the note for good with a last blip of the throttle.</summary>
    private void FinishEngine()
    {
        Audio.Stop("rev");
        Audio.Stop("loop_short");
        Audio.Stop("loop_long");
        Audio.Play("car_gas");
        Finished = true;
    }

    /// <summary>Keeps the dust of a wheel that spins faster than it rolls.</summary>
    private void Dust(Wheel wheel)
    {
        if (wheel.WheelParticleCalculate(RaceManager.instance is { isStarted: true }, Owner.Rotation))
            angle = wheel.Angle;
        power = wheel.Power;
    }
}
