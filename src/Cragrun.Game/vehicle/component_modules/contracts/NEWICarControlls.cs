namespace Cragrun.Game;

/// <summary>The controls of a car of the component family.</summary>
public interface NEWICarControlls : ICarControlls;
