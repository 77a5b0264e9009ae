namespace Cragrun.Game;

/// <summary>An engine that knows its wheels but not its car.</summary>
public interface NEWIEngineModule
{
    void Init(List<Body> wheels);

    void UpdateModuleValue(float coefficient);

    void ChangeDifficult(int dif);

    void Break(bool onoff);

    void Move(float direction);
}
