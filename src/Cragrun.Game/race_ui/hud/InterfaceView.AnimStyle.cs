namespace Cragrun.Game;

public sealed partial class InterfaceView
{
    /// <summary>How a bonus message moves: the first for flips, the second for kills.</summary>
    public enum AnimStyle { BonusMessageAnim, BonusMessageAnim2 }
}
