namespace Cragrun.Harness;

public sealed partial class Play
{
    public Fortune Wheel => Run.Stage.Find<Fortune>() ?? throw new PlayException("No fortune wheel is open.");

    /// <summary>Leaves the open wheel only one sector to land on.</summary>
    public Play RigWheel(int sector)
    {
        Run.Store.SetInt(Fortune.FirstSpinKey, 1);
        Wheel.weight = [.. Wheel.weight.Select((_, index) => (byte)(index == sector ? 1 : 0))];
        return this;
    }

    /// <summary>Waits until the spinning wheel has stopped and shows its prize.</summary>
    public Play WaitForPrize() => WaitUntil(() => Wheel.isDraging);

    /// <summary>Waits until the spinning wheel has handed over its prize, and the counters have caught up.</summary>
    public Play WaitForPayout() => WaitForPrize().WaitUntil(() => !Wheel.isDraging).Wait(0.7);
}
