namespace Cragrun.Game;

/// <summary>Drives a car's wheels.</summary>
public interface IEngineModule
{
    void Init(List<Body> wheels, SceneObject Car);

    /// <summary>Sets the wheels' speed limit.</summary>
    void UpdateModuleValue(float coefficient);

    void ChangeDifficult(int dif);

    /// <summary>Holds the car at its x, or lets it go. <paramref name="cars"/> names the car if the engine knows none yet.</summary>
    void Break(bool onoff, SceneObject? cars = null);

    /// <summary>Opens the throttle for one step; a positive direction drives to the right.</summary>
    void Move(float direction);
}
