namespace Cragrun.Game;

/// <summary>A part of a car's workings as a component of the car. It is inert until it has been set up.</summary>
public abstract class NEWCar2DModuleBase : Component
{
    private bool _enabled;
    private bool _inited;

    public bool moduleEnabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (value)
                onModuleEnable();
            else
                onModuleDisable();
        }
    }

    public bool moduleInited => _inited;

    protected bool IsWorking => moduleInited && moduleEnabled;

    protected virtual void onModuleEnable()
    {
    }

    /// <summary>Runs on the first set-up only.</summary>
    protected virtual void onModuleInited()
    {
    }

    protected virtual void onModuleDisable()
    {
    }

    protected void MarkInited()
    {
        if (_inited)
            return;
        _inited = true;
        onModuleInited();
    }
}
