/*
 * Hands the upgrade types to a skin's parts, body first and paint last; CarSkin.Init then adds
 * weapon and colour.
 */
namespace Cragrun.Game;

/// <summary>Puts a whole set of upgrades on a skin.</summary>
internal static class Dressing
{
    public static void Dress(this ICarSkin skin, int body, int wheels, int turbo, int engine, int absorbers, int[]? tuning, int paint)
    {
        skin.BodySkin.SetSprite(body);
        skin.WheelSkin.SetSprite(wheels);
        skin.TurboSkin.SetSprite(turbo);
        skin.engineSkin.SetSprite(engine);
        skin.AbsorsesSkin.SetSprite(absorbers);
        if (tuning is not null)
            skin.TuningSkin.SetSprite(tuning);
        // The decal is chosen to fit the armour, so it needs the body type too.
        skin.PaintsSkin.SetSprite(paint, body);
    }
}
