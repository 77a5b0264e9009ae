namespace Cragrun.Game;

/// <summary>Pushes a car for as long as its fuel lasts.</summary>
public interface IPowerModule
{
    /// <summary>Takes every body of the car, its main body first.</summary>
    void Init(List<Body> bodyes);

    /// <summary>Sets the capacity and fills it.</summary>
    void UpdateModuleValue(float coefficient);

    void ChangeDifficult(int dif);

    /// <summary>Switches on and pushes for one step, or switches off.</summary>
    void UsePower(bool _isUse);
}
