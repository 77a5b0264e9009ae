/*
 * Walks the track once for each kind of decor, from before the start to well past the finish, and
 * keeps the spots that are free and not too steep. Every spot sown is added to the taken spans, so
 * earlier kinds limit later ones. All chance comes from one seeded source, so adding, dropping or
 * reordering a draw changes everything sown after it.
 */
namespace Cragrun.Scenes;

/// <summary>Sows a kit's decor along a track, the same way every time.</summary>
internal static class DecorScatter
{
    private const float FirstX = -50;
    private const float PastFinish = 200;
    private const float Jitter = 0.55f;
    private const float SearchStep = 3;
    private const int Searches = 6;

    public static List<Spot> Over(Track track)
    {
        // The seed is the finish's whole part, so moving the finish by a unit sows the track anew.
        var dice = new RandomSource((int)track.FinishX);
        var taken = track.Spots.Where(spot => spot.Piece is Decor or { IsObstacle: true }).Select(Span)
            .Concat(track.Ponds.Select(pond => (pond.Left, pond.Right)))
            .ToList();
        var sown = new List<Spot>();

        // The rare pieces choose first, or the common ones would leave them no room.
        foreach (var decor in track.Kit.Pieces.Values.OfType<Decor>().Where(decor => decor.Every > 0).OrderByDescending(decor => decor.Every))
        {
            // An Every of 20 gives steps of 9 to 31. The step is taken from the wished x, not from
            // where the piece ended up.
            for (var x = FirstX + decor.Every * dice.Value; x < track.FinishX + PastFinish; x += decor.Every * dice.Range(1 - Jitter, 1 + Jitter))
            {
                var wish = new Spot(decor, x) { Scale = dice.Range(decor.Scales.From, decor.Scales.To), Flip = dice.Value < 0.5f };
                // Tries the wished place and then 3, 6, 9, 12 and 15 further right; if none fits,
                // this one is left out.
                if (Enumerable.Range(0, Searches).Select(i => wish with { X = wish.X + i * SearchStep }).FirstOrDefault(Fits) is not { } spot)
                    continue;

                sown.Add(spot);
                taken.Add(Span(spot));
            }

            bool Fits(Spot spot)
            {
                var (left, right) = Span(spot);
                // Spans that merely touch do not clash, and the slope is tested at both ends and
                // the middle.
                return !taken.Exists(other => left < other.Right && right > other.Left)
                    && new[] { left, spot.X, right }.All(x => MathF.Abs(track.Ground.AngleAt(x)) <= decor.SteepestSlope);
            }
        }

        return sown;
    }

    private static (float Left, float Right) Span(Spot spot) => (spot.X - spot.HalfWidth, spot.X + spot.HalfWidth);
}
