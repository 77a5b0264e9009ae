/*
 * Builds the wheel's scene objects from the Slices table and returns the Fortune component for the
 * caller to wire to its window. Build puts the sectors on a disc, the part handed to Fortune as
 * its wheelTransform, while the rim, bulbs and pointer hang on the stand. Fortune takes its
 * sectors and weights as parallel arrays in table order, so one index serves both. FortuneLights
 * and FortunePointer then read that component, and FortuneUpright works on the labels under the
 * disc.
 */
using static Cragrun.Game.FortuneSector;

namespace Cragrun.Scenes;

/// <summary>The wheel itself: nine prizes in a monster truck's tyre.</summary>
internal static class FortuneWheel
{
    private const int BulbCount = 18;
    private const float BulbRadius = 239;
    private const float WedgeMiddle = 116;

    // Clockwise from the top. However many sectors are withheld or turned into coins, a ticket wins less than it costs on average.
    private static readonly Slice[] Slices =
    [
        new(SectorType.Fuel, 50, Weight: 3, "pack_fuel_3", "teal"),
        new(SectorType.Coins, 150, Weight: 32, "icon_coin", "purple"),
        new(SectorType.Fuel, 10, Weight: 13, "icon_fuel", "green"),
        new(SectorType.Fuel, 5, Weight: 9, "icon_fuel", "blue"),
        new(SectorType.Coins, 600, Weight: 8, "pack_coins_3", "red"),
        new(SectorType.Fuel, 20, Weight: 10, "pack_fuel_2", "green"),
        new(SectorType.Coins, 300, Weight: 20, "icon_coins", "blue"),
        new(SectorType.Discount, CarDiscount.Percent, Weight: 3, "icon_discount", "purple"),
        new(SectorType.Coins, 5000, Weight: 2, "pack_coins_5", "gold"),
    ];

    /// <summary>
    /// Nine slices give 40 degrees each. Sector i is turned by -40 * i, so the third stands at -80,
    /// and ZeroSectorAngle is half a sector, 20.
    /// </summary>
    private static float SectorAngle => 360f / Slices.Length;

    public static Fortune Build(SceneObject root, SceneObject stand)
    {
        stand.Picture("glow", 1700, 1700).Tinted(Color.Hex("#5a23b8"));
        stand.Shine(1000);
        stand.Picture("fortune_stand");
        var disc = stand.Picture("fortune_tyre").Owner.With(new PointerTarget());
        var fortune = root.Add(new Fortune
        {
            wheelTransform = disc,
            sectors = [.. Slices.Select((slice, index) => AddSector(disc.Group($"Sector {index}").Turned(-index * SectorAngle), slice))],
            weight = [.. Slices.Select(slice => slice.Weight)],
            ZeroSectorAngle = SectorAngle / 2,
            omission = 0.6f,

            // The curve sets off at about the pre-roll's speed, so the change from one to the other does not show.
            startSpeed = 1000,
            FixedSpinTime = 3.2f,
            SpinCurve = time => 1 - MathF.Pow(1 - time, 2.4f),
        });
        disc.Picture("fortune_spokes");
        stand.Picture("fortune_rim");
        // The 18 bulbs divide evenly by the light spacings 6, 2 and 3, so the pattern closes round
        // the rim without a seam. Another count should keep that.
        stand.Add(new FortuneLights(fortune, [.. Enumerable.Range(0, BulbCount).Select(index => AddBulb(stand, index))]));
        // The labels are collected once, so the sectors must already be built. Inactive ones are
        // included to keep the discount sector's hidden coin amount upright too.
        stand.Add(new FortuneUpright([.. disc.AllBelow<Label>(includeInactive: true).Select(label => label.Owner)]));
        var pointer = stand.Group("Pointer").At(0, 276);
        pointer.Picture("fortune_pointer").At(0, -20);
        pointer.Add(new FortunePointer(fortune));
        return fortune;
    }

    private static FortuneSector AddSector(SceneObject root, Slice slice)
    {
        root.Picture($"fortune_wedge_{slice.Paint}").At(0, WedgeMiddle);
        var highlight = root.Picture("fortune_wedge_lit").At(0, WedgeMiddle).Inactive().Owner;
        highlight.Animator().Entry(new Clip("Flash", 0.5f) { Loops = true }.Fade(highlight, 1, 0.35f, Ease.ThereAndBack));
        // The sector is made before its faces because the first face shows its AmountText.
        var sector = root.Add(new FortuneSector { sectorType = slice.Type, amount = slice.Amount, imageToActivate = [highlight] });
        AddFace(root.Group(OwnFace), slice.Picture, sector.AmountText);
        if (slice.Type == SectorType.Discount) AddFace(root.Group(CoinFace).Inactive(), "pack_coins_4", $"{Fortune.CoinsForDiscount}");
        return sector;
    }

    private static void AddFace(SceneObject face, string picture, string amount)
    {
        // The packs are drawn with more room around them than the icons.
        var size = picture.StartsWith("pack", StringComparison.Ordinal) ? 88 : 64;
        face.Picture(picture, size, size).At(0, 141);
        face.Value(amount, 34, 112).At(0, 192);
    }

    private static Image AddBulb(SceneObject stand, int index)
    {
        var socket = stand.Picture("fortune_bulb_off").Owner;
        // Bulbs stand 20 degrees apart with a half-step offset: the first at 100 degrees, the last
        // at 440, which is 80, so the 90-degree line falls between two.
        socket.LocalPosition = Maths.Direction(90 + (index + 0.5f) * 360 / BulbCount) * BulbRadius;
        return socket.Picture("fortune_bulb_on");
    }

    /// <summary>
    /// The weights in the table total 100, and FortuneLights dims a sector whose weight is not
    /// above zero.
    /// </summary>
    private sealed record Slice(SectorType Type, int Amount, byte Weight, string Picture, string Paint);
}
