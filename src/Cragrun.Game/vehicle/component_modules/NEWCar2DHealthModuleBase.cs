/*
 * Keeps health in a Barrel and reports it two ways: the barrel's callback hears new values, the
 * damage action hears a percentage. Changes through ChangeHealth count only once Init has run and
 * the module is enabled.
 */
namespace Cragrun.Game;

/// <summary>A car's health as one reservoir. Whoever hears the reservoir decides what an empty one means.</summary>
public class NEWCar2DHealthModuleBase : NEWCar2DModuleBase, NEWIHealthModule
{
    private const float LeastAlive = 0.05f;

    private Action<float>? DetailDamage;

    public float BaseValue { get; set; } = 100;

    public Barrel barrel => field ??= Owner.Add<Barrel>();

    public virtual void Init(Action<float>? _action, Action? callback)
    {
        (DetailDamage, barrel.callback) = (_action, callback);
        barrel.Value = barrel.MaxValue = BaseValue;
        MarkInited();
    }

    public void UpdateModuleValue(float hpsetings)
    {
        barrel.Value = barrel.MaxValue = hpsetings;
        OnHealthChange();
    }

    public virtual void OnHealthChange()
    {
        if (moduleEnabled && barrel.Value < LeastAlive)
            barrel.Value = 0;
    }

    public virtual void IncreaseHealth(float addhealth) => ChangeHealth(barrel.MaxValue / 100 * addhealth);

    /// <summary>
    /// A hit of -30 becomes Use(30), which takes 30 off. The percentage goes out before a remainder
    /// under 0.05 is emptied.
    /// </summary>
    public virtual void ChangeHealth(float dmg)
    {
        if (!IsWorking)
            return;
        barrel.Use(-dmg);
        DetailDamage?.Invoke(barrel.Value / barrel.MaxValue * 100);
        OnHealthChange();
    }

    /// <summary>
    /// A zero change reports the current health on enabling.
    /// </summary>
    protected override void onModuleEnable() => ChangeHealth(0);
}
