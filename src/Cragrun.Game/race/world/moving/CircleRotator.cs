namespace Cragrun.Game;

/// <summary>Turns a body once, with a sound at each end, when a wheel enters the area.</summary>
public sealed class CircleRotator : BodyTurner
{
    public enSound StartSound;
    public enSound FinishSound;

    private bool rotated;

    /// <summary>The sounds of a turn, by name.</summary>
    public enum enSound
    {
        none,
        col_cars,
        col_metal,
        col_stone,
        col_wood,
        axe_slash_1,
        appear_2,
        Warrior_Axe_1,
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != Layers.Wheel)
            return;

        SoundSelector.Play(StartSound);
        if (!rotated)
            Begin(Rotate());
    }

    private IEnumerator<Wait> Rotate()
    {
        rotated = true;
        yield return Wait.For(Turn(Tilt));
        SoundSelector.Play(FinishSound);
    }
}
