/*
 * Lays out a grid of buttons anew each frame and triggers the matching Pool effect in the frame a
 * button reports a click. OnFrame resets the column counter, then each Show method opens its own
 * column through NextColumn and stacks buttons downwards through Button. That layout state,
 * _column and offset1, is shared, so a column must be opened before its first button. Pool.Init
 * has to run first, in OnStart.
 */
using static Cragrun.Game.Pool;

namespace Cragrun.Game;

/// <summary>A button for each effect and each kind of debris of the race's pool.</summary>
public sealed class test_pool : Component
{
    private const int BurstPieces = 8;
    private const int Sparks = 14;
    private const int Gap = 10;

    /// <summary>
    /// Each inner array becomes one column, in this order from top to bottom.
    /// </summary>
    private static readonly Scraps[][] DebrisColumns =
    [
        [Scraps.none, Scraps.w1_brick, Scraps.w1_vase1, Scraps.w1_vase2, Scraps.w1_wheel, Scraps.w2_box1, Scraps.w2_box2, Scraps.w2_stone],
        [
            Scraps.w3_barrel_blue, Scraps.w3_barrel_green, Scraps.w3_barrel_brown, Scraps.w3_icicle, Scraps.w3_snow,
            Scraps.w4_coffin1, Scraps.w4_coffin2, Scraps.w4_coffin3, Scraps.w4_stone,
        ],
    ];

    public required SceneObject dynamicPoint;
    public int buttonWidth = 75;
    public int buttonHeigh = 35;

    /// <summary>The top of the next button.</summary>
    public float offset1;

    /// <summary>
    /// Counts from 1 once a column is open; 0 means that none has been opened in this frame.
    /// </summary>
    private int _column;

    public int column => _column;

    protected override void OnStart() => Pool.Init();

    protected override void OnFrame()
    {
        _column = 0;
        ShowEffects();
        foreach (var kinds in DebrisColumns)
            ShowDebris(kinds);
        ShowSmallScraps();
    }

    /// <summary>
    /// Throws eight pieces in a fan: before the random spread, the angles run from -90 in steps of
    /// 22 up to 64. For Scraps.none the loop ends before its first pass, so that button throws
    /// nothing.
    /// </summary>
    private static void ObjectDestroy(Scraps scrap)
    {
        for (var piece = 0; scrap != Scraps.none && piece < BurstPieces; piece++)
            Scrap(scrap, Vector2.One, -90 + 22 * piece + Dice.Range(-9, 9), 5 + Dice.Range(-1, 2), lifeTime: 2, rotate: true, gravity: 0.1f);
    }

    private static void ThrowSparks()
    {
        for (var i = 0; i < Sparks; i++)
        {
            // A null result ends the whole burst, since there is no piece to turn and the rest are
            // not tried.
            if (Scrap(Scraps.scrap3, default, Dice.Range(-30, 30), Dice.Range(1f, 4f), Dice.Range(0.01f, 0.6f), true, gravity: 0.5f) is not { } spark)
                return;

            spark.Rotation = Dice.Range(-30, 30) + 90;
        }
    }

    private static void Puff(Scraps scrap) =>
        Scrap(scrap, new Vector2(Dice.Range(-0.3f, 0.3f), Dice.Range(-0.3f, 0.3f)), angle: 0, force: 1, lifeTime: 0.1f, false, gravity: 0);

    private void ShowEffects()
    {
        NextColumn();
        // Steps through the enum by value, so a kind added between none and vulcano gets a button
        // without a change here.
        for (var kind = Pool.Explosion.none; kind <= Pool.Explosion.vulcano; kind++)
        {
            if (!Button(kind))
                continue;

            // These kinds are handed the object itself; the others get only its position at the
            // moment of the click.
            if (kind is >= Pool.Explosion.exp2 and <= Pool.Explosion.exp4)
                Animate(kind, dynamicPoint);
            else
                Animate(kind, dynamicPoint.Position);
        }
    }

    private void ShowDebris(Scraps[] kinds)
    {
        NextColumn();
        foreach (var kind in kinds)
        {
            if (Button(kind))
                ObjectDestroy(kind);
        }
    }

    private void ShowSmallScraps()
    {
        NextColumn();
        if (Button(Scraps.scrap1, repeats: true))
        {
            ScrapDirt(Scraps.scrap1, new Vector2(-3, 0), angle: 10, force: 1, lifeTime: 2, rotate: false, gravity: 0.3f);
            ScrapDirt(Scraps.scrap1, new Vector2(3, 0), angle: 10, force: 4, lifeTime: 2, rotate: false, gravity: 0.3f);
        }

        if (Button(Scraps.scrap2))
            ObjectDestroy(Scraps.scrap2);
        if (Button(Scraps.scrap3))
            ThrowSparks();
        foreach (var kind in (ReadOnlySpan<Scraps>)[Scraps.scrap4, Scraps.scrap6, Scraps.scrap7])
        {
            if (Button(kind, repeats: true))
                Puff(kind);
        }

        if (Button(Scraps.scrap5))
            ObjectDestroy(Scraps.scrap5);
    }

    /// <summary>
    /// Moves right and puts the next button back at the top, Gap below the screen's edge.
    /// </summary>
    private void NextColumn() => (_column, offset1) = (_column + 1, Gap);

    private bool Button(Enum kind, bool repeats = false)
    {
        // With the default sizes, column 1 starts at x = 10 + 85 * 0 = 10 and column 2 at 95. The
        // position is read before offset1 moves on, so the buttons of a column sit at y = 10, 55,
        // 100.
        var (x, y) = (Gap + (buttonWidth + Gap) * (_column - 1), offset1);
        offset1 += buttonHeigh + Gap;
        return Overlay.Current.Button(x, y, buttonWidth, buttonHeigh, kind.ToString(), repeats);
    }
}
