namespace Cragrun.Game;

/// <summary>A ghost of the component family.</summary>
public interface NEWIGhostModule : IGhostModule;
