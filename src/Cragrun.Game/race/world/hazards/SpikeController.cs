namespace Cragrun.Game;

/// <summary>A spike that shoots along a slider, against the rail's direction, and hurts while it rises.</summary>
public sealed class SpikeController : Component
{
    /// <summary>How near a limit counts as there; the solver holds a joint only that exactly.</summary>
    private const float Slack = 0.05f;

    public int speed = 100;
    public int force = 10000;
    public int damage = 10;
    public required SliderJoint slider;

    /// <summary>Whether it sinks again after a shot.</summary>
    public bool loop = true;

    public enSound SoundType;

    /// <summary>The sounds of a shot, by name.</summary>
    public enum enSound
    {
        none,
        game_gate,
        exp_volcano,
    }

    /// <summary>The motor last given to the slider.</summary>
    public JointMotor motor { get; private set; }

    /// <summary>A shot is under way.</summary>
    public bool isFly { get; private set; }

    public bool moveUp { get; private set; }

    /// <summary>Shoots, unless the last shot is still under way.</summary>
    public void onActivate()
    {
        if (!isFly)
            MoveUp();
    }

    /// <summary>At the top: a looping spike sinks again, and one that does not loop stays up.</summary>
    public void onUpper()
    {
        if (loop)
            MoveDown();
    }

    public void onLower() => isFly = false;

    protected override void OnFrame()
    {
        var limits = slider.Limits.GetValueOrDefault();
        if (slider.Travel <= limits.Min + Slack)
            onUpper();
        if (slider.Travel >= limits.Max - Slack)
            onLower();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (!moveUp || !contact.Other.Owner.IsPlayerCar())
            return;

        Damager.Hurt(contact.Other.Owner, damage);
        if (loop)
            MoveDown();
    }

    private void MoveUp()
    {
        (isFly, moveUp) = (true, true);
        slider.Motor = motor = new JointMotor(-speed, force);
        if (GameManager.instance.currentState != GameManager.gameState.ToDoList)
            SoundSelector.Play(SoundType);
    }

    private void MoveDown()
    {
        moveUp = false;
        slider.Motor = motor = new JointMotor(speed, force);
    }
}
