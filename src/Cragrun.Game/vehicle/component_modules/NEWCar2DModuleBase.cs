namespace Cragrun.Game;

/// <summary>A part of a car's workings as a component of the car. It is inert until it has been set up.</summary>
public abstract class NEWCar2DModuleBase : Component
{
    public bool moduleEnabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                onModuleEnable();
            else
                onModuleDisable();
        }
    }

    public bool moduleInited { get; private set; }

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
        if (moduleInited)
            return;
        moduleInited = true;
        onModuleInited();
    }
}
