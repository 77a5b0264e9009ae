namespace Cragrun.Game;

/// <summary>Keeps a car's health as a whole.</summary>
public interface NEWIHealthModule
{
    /// <param name="_action">Told the health in per cent after each change.</param>
    /// <param name="callback">Told of every new value of the reservoir.</param>
    void Init(Action<float>? _action, Action? callback);

    /// <summary>Sets the full health and fills it.</summary>
    void UpdateModuleValue(float hpsetings);

    /// <summary>Heals by a percentage of the maximum.</summary>
    void IncreaseHealth(float addhealth);

    /// <summary>Damage is negative.</summary>
    void ChangeHealth(float dmg);
}
