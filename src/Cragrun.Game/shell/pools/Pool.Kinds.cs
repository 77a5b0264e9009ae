/*
 * Maps the pool's effect and debris kinds to the template names under which its copies are stored.
 * Animate, Scrap and LeavePuff turn a kind into a string with name, then pass it to GetObject,
 * directly or through spawnAtPoint, which looks it up in the objects dictionary. The strings must
 * therefore match the keys letter for letter, case and odd spellings included. A kind without an
 * arm in its switch becomes null, and nothing is shown for it.
 */
namespace Cragrun.Game;

public sealed partial class Pool
{
    /// <summary>The effects that play where they are put, and then switch themselves off.</summary>
    public enum Explosion
    {
        none = 0,
        /// <summary>
        /// BlowUp plays this kind when a rocket ends its flight, not exp4, whose template is
        /// RocketParticle.
        /// </summary>
        exp1 = 1,
        exp2 = 2,
        exp3 = 3,
        exp4 = 4,
        smoke_03 = 5,
        skull = 6,
        vulcano = 7,
        expl1 = 8,
        expl2 = 9,
        expl3 = 10,
        expl4 = 11,
        expl5 = 12,
        expl6 = 13,
        expl7 = 14,
        /// <summary>
        /// Carries on the expl run, not exp1 to exp4: 14 gives Explosion_07 and 15 gives
        /// Explosion_08.
        /// </summary>
        exp8 = 15,
        exp9 = 16,
    }

    /// <summary>The things that are thrown: debris, sparks, puffs and turbo flames.</summary>
    public enum Scraps
    {
        none = 0,
        w1_brick = 101,
        w1_vase1 = 102,
        w1_vase2 = 103,
        w1_wheel = 104,
        w2_box1 = 201,
        w2_box2 = 202,
        w2_stone = 203,
        w3_barrel_blue = 301,
        w3_barrel_green = 302,
        w3_barrel_brown = 303,
        w3_icicle = 304,
        w3_snow = 305,
        w4_coffin1 = 401,
        w4_coffin2 = 402,
        w4_coffin3 = 403,
        w4_stone = 404,
        scrap1 = 405,
        /// <summary>
        /// ScrapDirt throws this kind whatever kind its caller passes, and DirtMove then tints and
        /// fades its SpriteRenderer, so the template needs one.
        /// </summary>
        scrap2 = 406,
        scrap3 = 407,
        scrap4 = 408,
        /// <summary>
        /// A flying rocket takes one each frame and holds it for half a second, so at 60 frames a
        /// second about 30 are in use per rocket.
        /// </summary>
        scrap5 = 409,
        scrap6 = 410,
        scrap7 = 411,
        scrap8 = 412,
        w4_egg = 413,
        body = 414,
        /// <summary>
        /// The hundreds don't tell the location: this 417 gives world2_scrap_box5, while w2_box1 is
        /// 201.
        /// </summary>
        xu3 = 417,
        xu4 = 418,
        scrap9 = 450,
        scrap10 = 451,
        CFX_GasLeak = 452,
        w6_mill = 453,
        /// <summary>
        /// Plain and boss kinds alternate from here, so 505 is enemyTurbo3 and 506 its boss; the
        /// fifth has no boss kind.
        /// </summary>
        enemyTurbo1 = 501,
        enemyTurbo1Boss = 502,
        enemyTurbo2 = 503,
        enemyTurbo2Boss = 504,
        enemyTurbo3 = 505,
        enemyTurbo3Boss = 506,
        enemyTurbo4 = 507,
        enemyTurbo4Boss = 508,
        enemyTurbo5 = 509,
    }

    /// <summary>The name of the kind's template.</summary>
    public static string? name(Explosion exp) => exp switch
    {
        Explosion.exp1 => "CarExplodion",
        Explosion.exp2 => "TurboParticle",
        Explosion.exp3 => "HealthParticle",
        Explosion.exp4 => "RocketParticle",
        Explosion.smoke_03 => "Smoke_03",
        Explosion.skull => "Skull",
        Explosion.vulcano => "GroundExplosion",
        Explosion.expl1 => "Explosion_01",
        Explosion.expl2 => "Explosion_02",
        Explosion.expl3 => "Explosion_03",
        Explosion.expl4 => "Explosion_04",
        Explosion.expl5 => "Explosion_05",
        Explosion.expl6 => "Explosion_06",
        Explosion.expl7 => "Explosion_07",
        Explosion.exp8 => "Explosion_08",
        Explosion.exp9 => "Explosion_09",
        _ => InvalidName(),
    };

    /// <summary>The name of the kind's template.</summary>
    public static string? name(Scraps scrup) => scrup switch
    {
        Scraps.w1_brick => "world1_scrap_brick",
        Scraps.w1_vase1 => "world1_scrap_vase1",
        Scraps.w1_vase2 => "world1_scrap_vase2",
        Scraps.w1_wheel => "world1_scrap_wheel",
        Scraps.w2_box1 => "world2_scrap_box1",
        Scraps.w2_box2 => "world2_scrap_box2",
        Scraps.w2_stone => "world2_scrap_stone",
        Scraps.w3_barrel_blue => "world3_scrap_barrel_blue",
        Scraps.w3_barrel_green => "world3_scrap_barrel_green",
        Scraps.w3_barrel_brown => "world3_scrap_barrel_brown",
        Scraps.w3_icicle => "world3_scrap_icicle",
        Scraps.w3_snow => "world3_scrap_snow",
        Scraps.w4_coffin1 => "world4_scrap_coffin1",
        Scraps.w4_coffin2 => "world4_scrap_coffin2",
        Scraps.w4_coffin3 => "world4_scrap_coffin3",
        Scraps.w4_stone => "world4_scrap_stone",
        Scraps.scrap1 => "dirt_01",
        Scraps.scrap2 => "effect1_4",
        Scraps.scrap3 => "Spark",
        Scraps.scrap4 => "effect3_2",
        Scraps.scrap5 => "Sprite0",
        Scraps.scrap6 => "playrturbo",
        Scraps.scrap7 => "enemyturbo",
        Scraps.scrap8 => "dragonturbo",
        Scraps.w4_egg => "world4_scrap_egg",
        Scraps.body => "world4_scrap_body",
        Scraps.xu3 => "world2_scrap_box5",
        Scraps.xu4 => "world2_scrap_box6",
        Scraps.scrap9 => "world2_scrap_box3",
        Scraps.scrap10 => "world2_scrap_box4",
        Scraps.CFX_GasLeak => "CFX_GasLeak",
        Scraps.w6_mill => "world6_scrap_mill",
        Scraps.enemyTurbo1 => "enemyturbo_loc_1_enemy",
        Scraps.enemyTurbo1Boss => "enemyturbo_loc_1_enemy_boss",
        Scraps.enemyTurbo2 => "enemyturbo_loc_2_enemy",
        Scraps.enemyTurbo2Boss => "enemyturbo_loc_2_enemy_boss",
        Scraps.enemyTurbo3 => "enemyturbo_loc_3_enemy",
        Scraps.enemyTurbo3Boss => "enemyturbo_loc_3_enemy_boss",
        Scraps.enemyTurbo4 => "enemyturbo_loc_4_enemy",
        Scraps.enemyTurbo4Boss => "enemyturbo_loc_4_enemy_boss",
        Scraps.enemyTurbo5 => "enemyturbo_loc_5_enemy",
        _ => InvalidName(),
    };

    /// <summary>
    /// The default arm of both switches, reached by none and by a number cast to the enum that has
    /// no member. Returning null instead of throwing lets the race go on: GetObject(null) gives
    /// null before it touches the dictionary, and spawnAtPoint passes that null back to the caller.
    /// </summary>
    private static string? InvalidName()
    {
        Log.Info("invalid name!");
        return null;
    }
}
