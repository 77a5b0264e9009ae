namespace Cragrun.Game;

/// <summary>The controls of a car that can be driven.</summary>
public interface ICarControlls
{
    void Accelerate(float direction);

    /// <summary>Turns the body; 1 is full speed counter-clockwise.</summary>
    void Rotate(float direction);

    void Turbo(bool Use);

    void Jump(bool USe);

    void Fire();
}
