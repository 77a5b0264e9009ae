namespace Cragrun.Game;

/// <summary>Springs a car's wheels and turns its body.</summary>
public interface ISuspensionModule
{
    void Init(Body body, List<Body> wheels);

    /// <summary>Hands the masses and the spring settings to the physics.</summary>
    void UpdateSettings();

    /// <summary>Gives all wheels one new material.</summary>
    void SetFrictionCoeficient(float _friction, float _bouncines);

    void ChangeDifficult(int dif);

    /// <summary>Sets the body's spin; 1 is full speed counter-clockwise.</summary>
    void Rotate(float direction);
}
