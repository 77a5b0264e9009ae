namespace Cragrun.Game;

/// <summary>The cup's or the star's place on the results window.</summary>
/// <param name="Prize">The cup or the star itself.</param>
/// <param name="Goal">What wins it.</param>
/// <param name="Row">Shines while "is_ON", and bursts for an "is_FIRST".</param>
/// <param name="Badge">Brings in the bonus with "is_ON".</param>
/// <param name="Bonus">The bonus's figure.</param>
public sealed record Award(SceneObject Prize, Label Goal, Animator Row, Animator Badge, Label Bonus);
