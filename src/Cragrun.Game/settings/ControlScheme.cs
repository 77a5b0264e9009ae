namespace Cragrun.Game;

/// <summary>The arrangements of the controls on the screen, by the numbers that the settings know them by.</summary>
public enum ControlScheme { LeftHanded, RightHanded, Tilt, Extra }
