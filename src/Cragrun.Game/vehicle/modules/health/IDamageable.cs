namespace Cragrun.Game;

/// <summary>A component that the player's ram can hurt.</summary>
public interface IDamageable
{
    /// <summary>Changes the health; damage is negative.</summary>
    void ChangeHealth(float dmg);
}
