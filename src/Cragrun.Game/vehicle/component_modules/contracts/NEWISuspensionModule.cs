namespace Cragrun.Game;

/// <summary>A suspension of the component family.</summary>
public interface NEWISuspensionModule : ISuspensionModule;
