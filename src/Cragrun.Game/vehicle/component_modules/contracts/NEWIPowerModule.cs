namespace Cragrun.Game;

/// <summary>Pushes a car while it is switched on.</summary>
public interface NEWIPowerModule
{
    /// <summary>Takes the bodies to push, the main one first, and whom to tell of every new value of the reservoir.</summary>
    void Init(List<Body> bodyes, Action? callback);

    /// <summary>Sets the capacity, in hundreds, and fills it.</summary>
    void UpdateModuleValue(float coefficient);

    void ChangeDifficult(int dif);

    void UsePower(bool isUse);
}
