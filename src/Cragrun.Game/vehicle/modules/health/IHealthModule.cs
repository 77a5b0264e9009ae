namespace Cragrun.Game;

/// <summary>Keeps a car's health, part by part.</summary>
public interface IHealthModule
{
    /// <param name="_action">Told an element's number and its health in per cent after each change.</param>
    /// <param name="_dmgcomponents">The parts that can be hit, their names ending in 0, 1, 2 and so on, with the "Hull" last.</param>
    /// <param name="_healthactivelev">The highest digit that makes a part an element.</param>
    void Init(Action<byte, float>? _action, IEnumerable<SceneObject> _dmgcomponents, int _healthactivelev);

    /// <summary>Sets the health of every element and fills it.</summary>
    void UpdateModuleValue(float hpsetings);

    /// <summary>Heals by a percentage of the maximum.</summary>
    void IncreaseHealth(float addhealth);
}
