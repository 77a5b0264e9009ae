namespace Cragrun.Game;

/// <summary>What is special about the device.</summary>
public static class ThisPlatform
{
    /// <summary>Whether the screen has a notch, which a window never has.</summary>
    public static bool IsIphoneX => false;
}
