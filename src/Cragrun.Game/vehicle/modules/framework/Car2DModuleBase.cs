namespace Cragrun.Game;

/// <summary>A part of a car's workings. It is no component: its routines run on a host that lives as long as the scene.</summary>
public abstract partial class Car2DModuleBase
{
    public static Routine StartCourotine(IEnumerator<Wait> routine) => _monoBehavior.instance.Begin(routine);

    public static SceneObject Instantiate(Template _item) => _item.Spawn();

    /// <summary>Destroys an object after whole seconds; a negative time leaves it alone.</summary>
    public static void Destroy(SceneObject routine, int time)
    {
        if (time == 0)
            routine.Destroy();
        else if (time > 0)
            _monoBehavior.instance.After(time, routine.Destroy);
    }

    /// <summary>Deactivates an object after scaled seconds.</summary>
    public static void Disable(SceneObject go, float t) => StartCourotine(DisableI(go, t));

    public static IEnumerator<Wait> DisableI(SceneObject go, float t)
    {
        if (t > 0)
            yield return Wait.Seconds(t);
        go.Active = false;
    }

    public static float Randomize(float min, float max) => Dice.Range(min, max);

    /// <summary>What an opponent's values are multiplied by at a difficulty step.</summary>
    public static float DifficultyFactor(int dif) => dif switch
    {
        1 => 1.1f,
        2 => 1.2f,
        _ => 1,
    };
}
