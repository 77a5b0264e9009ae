namespace Cragrun.Game;

/// <summary>What a control on the screen does to the car.</summary>
public enum ControlKind { Left, Right, Turbo, Rocket }
