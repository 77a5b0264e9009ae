namespace Cragrun.Game;

/// <summary>The store on Android.</summary>
public sealed class InAppWrapperAndroid : InAppWrapper
{
    public static InAppWrapperAndroid instance => PerRun<InAppWrapperAndroid>();
}
